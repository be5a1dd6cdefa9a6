using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>The basket lift: bring four things up, two at a time, before the incense ends. It never travels empty.</summary>
public sealed partial class ElevatorManager : SmallGame<ElevatorManager>
{
    private const int LostText = 745;
    private const int WonText = 746;
    private const int LongestTrip = 10;

    /// <summary>The landings. Each has one piece of every weight.</summary>
    public Node UpBank = null!, DownBank = null!;

    public Elevator Elevator = null!;

    /// <summary>Each child is a seat.</summary>
    public Node ElevatorCarriers = null!;

    /// <summary>Where the lift stops: siblings of its node.</summary>
    public Node UpElevator = null!, DownElevator = null!;

    /// <summary>Shows what the next trip will take.</summary>
    public Sprite GameTimeUI = null!;

    /// <summary>Seats that may be taken.</summary>
    public int ElevatorMaxIndex = 2;

    /// <summary>Seats taken.</summary>
    public int ElevatorIndex => Seats.Count(seat => seat.Node.ActiveSelf);

    /// <summary>The weight aboard.</summary>
    public int ElevatorTime => Seats.Sum(seat => seat.weight);

    public List<Carrier> Seats => ElevatorCarriers.GetAllInChildren<Carrier>(includeInactive: true);

    protected override bool HasTextHint => true;

    public List<Carrier> PiecesOn(BankType landing) =>
        (landing == BankType.UpBank ? UpBank : DownBank).GetAllInChildren<Carrier>(includeInactive: true);

    /// <summary>The first free seat.</summary>
    public Carrier? ElevatorCarrier() => Seats.Find(seat => !seat.Node.ActiveSelf);

    /// <summary>The seconds that a trip with this load takes.</summary>
    public int GetGameTime() => Math.Min(ElevatorTime, LongestTrip);

    public bool IsGameEnd() => PiecesOn(BankType.UpBank).All(piece => piece.Node.ActiveSelf);

    public void ShowLoad() => GameTimeUI.Picture = TimeSprites[GetGameTime()];

    public void Init()
    {
        PutAllAt(BankType.DownBank);
        GameEndTimeUI.Picture = TimeSprites[0];
    }

    public void GameDecide()
    {
        if (GameTime <= EndTime && IsGameEnd())
            PlayEnd();
        else if (GameTime >= EndTime && !IsGameEnd())
            gameEnd();
    }

    public void PlayEnd()
    {
        Say(WonText);
        Win();
    }

    public void gameEnd()
    {
        Elevator.Halt();
        StopClock();
        Fail(Texts.Get(LostText));
    }

    public void ResetDown()
    {
        Init();
        _startPlaces.ForEach(start => start.Node.LocalPosition = start.Place);
    }

    public override void ResetGame() => ResetDown();

    internal static void Refuse(int text) => Say(text);

    protected override void Begin()
    {
        _startPlaces.AddRange(Door.Children.Append(GameEndTimeSlider).Select(node => (node, node.LocalPosition)));
        Init();
    }

    protected override void Play()
    {
        if (GamePointer.Tapped is { Tag: "carrier" } piece)
            piece.Need<Carrier>().DownChess();
        else if (GamePointer.Tapped is { Name: "Elevator" })
            Elevator.ElevatorMove();
        if (ischange)
            CountClock();
    }

    protected override void ShowSolved() => PutAllAt(BankType.UpBank);

    protected override void OnSkipped() => Say(WonText);

    private void PutAllAt(BankType landing)
    {
        StopClock();
        Elevator.PutAt(landing);
        Seats.ForEach(seat => seat.Vacate());
        foreach (var piece in PiecesOn(BankType.UpBank).Concat(PiecesOn(BankType.DownBank)))
            piece.Node.SetActive(piece.bank == landing);
        ShowLoad();
    }
}
