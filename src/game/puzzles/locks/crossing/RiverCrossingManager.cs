using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Locks;

/// <summary>People and ghosts are ferried over a river, and the ghosts must never outnumber the people on a bank.</summary>
public sealed class RiverCrossingManager : SmallGame<RiverCrossingManager>
{
    private const int LeftLostText = 408, RightLostText = 409;
    private const float SeatSpacing = 1.2f;

    public Template ghostProfad = null!, peopleProfad = null!;

    /// <summary>The foot of each bank's queue.</summary>
    public Node LeftBank = null!, RightBank = null!;

    public Ship Ship = null!;

    /// <summary>The docks, which are siblings of the boat.</summary>
    public Node LeftShip = null!, RightShip = null!;

    /// <summary>The passengers, half of them ghosts, and the seats. Six with two can be won, and ten with three.</summary>
    public int ChessMaxIndex = 10, ShipMaxIndex = 2;

    /// <summary>The spacing of a queue.</summary>
    public float interval = 1;

    /// <summary>How many are in the boat.</summary>
    public int ShipIndex => PassengersOn(BankType.Ship).Count;

    protected override bool HasTextHint => true;

    public Node HolderOf(BankType place) => place switch
    {
        BankType.LeftBank => LeftBank,
        BankType.RightBank => RightBank,
        _ => Ship.Node,
    };

    public List<Chess> PassengersOn(BankType place) => HolderOf(place).GetAllInChildren<Chess>();

    /// <summary>Lines a bank up in a zigzag that leads away from the viewer.</summary>
    public void ChessPos(BankType bank)
    {
        foreach (var (place, passenger) in PassengersOn(bank).Index())
            Stand(passenger, place, new Vector3(place % 2 == 0 ? interval : 0, interval * place, 0));
    }

    public void ShipChessPos()
    {
        foreach (var (seat, rider) in PassengersOn(BankType.Ship).Index())
            Stand(rider, seat, new Vector3(SeatSpacing * seat, 0, 0));
    }

    public void PlayManager()
    {
        var hit = GamePointer.Tapped;
        if (hit?.Tag == "chess")
            hit.Need<Chess>().DownChess();
        else if (hit?.Tag == "ship")
            Ship.shipMove();
    }

    /// <summary>Judges the banks after a crossing.</summary>
    public void GameDecide()
    {
        var (left, right) = (Count(BankType.LeftBank), Count(BankType.RightBank));
        if (left == (0, 0))
        {
            Win();
            Freeze();
        }
        else if (left.People > 0 && right.People > 0)
        {
            if (right.Ghosts > right.People)
                Fail(Texts.Get(RightLostText));
            else if (left.Ghosts > left.People)
                Fail(Texts.Get(LeftLostText));
        }
    }

    public void ResetDown()
    {
        InsProfab();
        Ship.Moor(BankType.LeftBank);
    }

    public override void ResetGame() => ResetDown();

    /// <summary>The solved layout.</summary>
    public void GameEnd()
    {
        foreach (var passenger in PassengersOn(BankType.LeftBank).Concat(PassengersOn(BankType.Ship)))
            passenger.StepOnto(BankType.RightBank);
        Ship.Moor(BankType.RightBank);
        ChessPos(BankType.RightBank);
        Freeze();
    }

    internal static void Refuse(int text) => Say(text);

    protected override void OnStart()
    {
        ResetDown();
        base.OnStart();
    }

    protected override void Play() => PlayManager();

    protected override void ShowSolved() => GameEnd();

    private static void Stand(Chess passenger, int place, Vector3 at)
    {
        passenger.Node.LocalPosition = at;
        passenger.Node.Need<Sprite>().Order = -place;
    }

    private void InsProfab()
    {
        Node.GetAllInChildren<Chess>().ForEach(passenger => passenger.Node.DestroyNow());
        int pairs = ChessMaxIndex / 2;
        for (int made = 0; made < 2 * pairs; made++)
            Scene.Instantiate(made < pairs ? ghostProfad : peopleProfad, LeftBank);
        ChessPos(BankType.LeftBank);
    }

    private (int People, int Ghosts) Count(BankType bank)
    {
        var passengers = PassengersOn(bank);
        int ghosts = passengers.Count(passenger => passenger.chessType == ChessType.ghost);
        return (passengers.Count - ghosts, ghosts);
    }

    private void Freeze()
    {
        RightBank.SetTappable(false);
        Ship.Node.SetTappable(false);
    }
}
