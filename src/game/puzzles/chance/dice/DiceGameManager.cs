/*
 * Plays rounds of a dice bet, driven by the taps that OnFrame reads. A tap on the dish lowers the
 * cup and rolls, a tap on a field sends the token there, and another tap on the dish lifts the cup
 * and judges. The flags isOpen and isstake decide which step a tap may take, and within a round
 * they change when a movement arrives, not when it starts.
 */
namespace Lanternfall.Puzzles.Chance.BigOrSmall;

/// <summary>Big or small with three dice under a cup. Nothing is won or lost: the outcome only goes to the log.</summary>
public sealed class DiceGameManager : SmallGame<DiceGameManager>
{
    private const int EvenSum = 10;
    private const float CupLift = 5;
    private const float MoveSeconds = 1;
    private const float TokenBackSeconds = 0.9f;

    /// <summary>The cup; the dish whose children are the dice; the token; the parent of the betting fields.</summary>
    public Node Cover = null!, DiceBox = null!, Money = null!, Stake = null!;

    /// <summary>The faces, one to six.</summary>
    public List<Picture> DiceIndexSprite = [];

    public Vector3 MoneyPos { get; private set; }

    /// <summary>Where the raised cup is.</summary>
    public Vector3 CoverPos { get; private set; }

    public bool endPlay => IsOver;

    public int TotalDiceIndex { get; private set; }

    /// <summary>The cup is raised.</summary>
    public bool isOpen { get; private set; }

    public DiceType diceType { get; private set; }

    /// <summary>The token lies on a field.</summary>
    public bool isstake { get; private set; }

    protected override bool OpensWhenShown => false;

    protected override SkipButton SkipButton => SkipButton.Never;

    protected override SkipPress SkipPress => SkipPress.AtOnce;

    private List<DiceStake> Fields => Stake.GetAllInChildren<DiceStake>();

    /// <summary>
    /// Equal faces are tested first, so 6, 6, 6 is Leopard although its sum of 18 is above 10.
    /// Otherwise 4, 4, 3 makes 11 and is Big, 2, 3, 5 makes 10 and is Dogfall, and 1, 3, 5 makes 9
    /// and is Little.
    /// </summary>
    public static DiceType Outcome(IReadOnlyList<int> faces) => faces.Sum() switch
    {
        _ when faces.Distinct().Count() == 1 => DiceType.Leopard,
        > EvenSum => DiceType.Big,
        EvenSum => DiceType.Dogfall,
        _ => DiceType.Little,
    };

    public void InitGame()
    {
        (IsOver, isOpen, isstake, TotalDiceIndex) = (false, true, false, 0);
        Money.KillTweens();
        Cover.KillTweens();
        (Money.Position, Cover.Position) = (MoneyPos, CoverPos);
        Fields.ForEach(field => field.isMoney = false);
    }

    public override void ResetGame() => InitGame();

    public override void GameSkip()
    {
        // InitGame sets IsOver to false, so it has to run before the game is ended.
        InitGame();
        GameEnd();
    }

    public void GameEnd() => End();

    /// <summary>
    /// InitGame places the token and the cup from these positions, so they must be recorded before
    /// it first runs.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        (MoneyPos, CoverPos) = (Money.Position, DiceBox.Position + Vector3.UnitY * CupLift);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        InitGame();
    }

    protected override void OnFrame()
    {
        // A second tap on a cup in motion would roll, or count, the dice twice.
        if (endPlay || !App.IsWindows || GamePointer.Tapped is not { } tapped || Tweens.IsTweening(Cover))
            return;
        if (tapped == DiceBox && isOpen)
            Throw();
        else if (tapped == DiceBox && isstake)
            Cover.MoveTo(CoverPos, MoveSeconds).Then(Judge);
        else if (tapped.Tag == "stake" && !isOpen)
            Bet(tapped);
    }

    private Tween MoveToken(Vector3 place, float seconds)
    {
        Money.KillTweens();
        return Money.MoveTo(place, seconds);
    }

    private void Bet(Node chosen) => MoveToken(chosen.Position, MoveSeconds).Then(() =>
    {
        isstake = true;
        Fields.ForEach(field => field.isMoney = field.Node == chosen);
    });

    private void Throw()
    {
        // This takes less time than the cup's fall, so the token is home before betting opens.
        MoveToken(MoneyPos, TokenBackSeconds);
        // The fields keep their old marks, but with isstake false the cup cannot rise until a new
        // bet has rewritten them.
        Cover.MoveTo(DiceBox.Position, MoveSeconds).Then(() =>
        {
            (TotalDiceIndex, isOpen, isstake) = (0, false, false);
            DiceBox.GetAllInChildren<Dice>().ForEach(Roll);
        });
    }

    private void Roll(Dice die)
    {
        // Dice alone would mean the component here. The upper bound must be exclusive: with six
        // pictures the faces run from 1 to 6, and face 6 shows picture 5.
        die.DiceIndex = Platform.Dice.Range(1, DiceIndexSprite.Count + 1);
        die.Node.Need<Sprite>().Picture = DiceIndexSprite[die.DiceIndex - 1];
        die.Node.Angle = Platform.Dice.Range(0, 360);
    }

    private void Judge()
    {
        var faces = DiceBox.GetAllInChildren<Dice>().ConvertAll(die => die.DiceIndex);
        isOpen = true;
        // Throw has zeroed the total, so this is the sum of the present throw alone.
        TotalDiceIndex += faces.Sum();
        diceType = Outcome(faces);
        bool isHit = Fields.Exists(field => field.isMoney && field.Type == diceType);
        Log.Info(isHit ? "压中" : "未压中");
        // The miss comes first, so a lost bet logs the same words whatever the dice show.
        Log.Info(diceType switch
        {
            _ when !isHit => "扣除本金",
            DiceType.Leopard => "三倍",
            DiceType.Dogfall => "从新开始",
            _ => "一倍",
        });
    }
}
