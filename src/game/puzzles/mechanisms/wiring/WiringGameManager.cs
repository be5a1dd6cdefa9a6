/*
 * Runs a timed switchboard puzzle. Throwing a knife switch recomputes the wires of the current
 * board, the wires set their lamps, and a lamp that has just come on asks GameDecide whether the
 * lit set loses or wins. Play counts the time down and ends the game at zero. The flags isEnd and
 * istime gate all this: the first stops taps and decisions, the second runs the clock.
 */
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>The pump's switchboard: light the lotus lamps within five minutes, and never all the alarms.</summary>
public sealed class WiringGameManager : SmallGame<WiringGameManager>
{
    private const float FullTime = 300;
    private const int LostText = 20155;

    /// <summary>Child n is the board of level n.</summary>
    public Node AllCircuits = null!;

    /// <summary>Its four children show the minutes and seconds.</summary>
    public Node CountDown = null!;

    /// <summary>The digits 0 to 9.</summary>
    public List<Picture> TSprites = [];

    /// <summary>By level, the lamps that lose and that win when all are lit.</summary>
    public List<PilotLamp> FailureHints_0 = [], FailureHints_1 = [], WinHints_0 = [], WinHints_1 = [];

    public int GameLevel { get; private set; }

    /// <summary>The lamps that are lit.</summary>
    [NotContent]
    public HashSet<PilotLamp> IllumeHints { get; } = [];

    public bool isEnd { get; private set; }

    public bool istime { get; private set; }

    /// <summary>Seconds left.</summary>
    public float TimeIndex { get; private set; }

    protected override bool OpensWhenShown => false;

    protected override SkipButton SkipButton => SkipButton.Never;

    protected override SkipPress SkipPress => SkipPress.WindowsOnly;

    /// <summary>
    /// Indexed by GameLevel, so a level must be 0 or 1.
    /// </summary>
    private List<PilotLamp>[] FailureHints => [FailureHints_0, FailureHints_1];

    private List<PilotLamp>[] WinHints => [WinHints_0, WinHints_1];

    private Node Board => AllCircuits.Children[GameLevel];

    /// <summary>
    /// Drops the fraction and counts negative time as 0: 125.9 gives 2 minutes and 5 seconds, so 0,
    /// 2, 0, 5.
    /// </summary>
    public static int[] SplitIntTime(float time)
    {
        var (minutes, seconds) = Math.DivRem(Math.Max(0, (int)time), 60);
        return [minutes / 10, minutes % 10, seconds / 10, seconds % 10];
    }

    public void PlayGame(smallGame id)
    {
        Open(id);
        isEnd = IsOver;
        if (id != smallGame.wiringGame_startFlower)
            return;
        WiringInit(0);
        TimeIndex = FullTime;
        TimeChange(TimeIndex);
        // Must follow WiringInit, which starts the clock even for a game that is already over.
        istime = !IsOver;
    }

    public void WiringInit(int level)
    {
        GameLevel = level;
        // Emptied before the wires are recomputed, since only a lamp newly added to the set calls
        // GameDecide.
        IllumeHints.Clear();
        foreach (var board in AllCircuits.Children)
            board.SetActive(board == Board);
        // Set, unlike SwitchChange, does not recompute the whole board for each knife.
        Board.GetAllInChildren<CircuitSwitch>().ForEach(knife => knife.Set(closed: false));
        Board.GetAllInChildren<Circuit>().ForEach(wire => wire.isAlive = wire.isPower);
        AllCircuitChange();
        istime = true;
    }

    public void AllCircuitChange()
    {
        // Goes in tree order, so a wire reads the values that its connectors got in this same
        // pass.
        Board.GetAllInChildren<Circuit>().ForEach(wire => wire.SetCircuitAlive());
        Node.PlaySoundIfIdle("lightUp");
    }

    public void GameDecide()
    {
        if (isEnd)
            return;
        // Losing is tested first, so it prevails when one lamp completes both sets. An empty list
        // counts as fully lit.
        if (IllumeHints.IsSupersetOf(FailureHints[GameLevel]))
            PlayFailure();
        else if (IllumeHints.IsSupersetOf(WinHints[GameLevel]))
            PlayEnd();
    }

    public void PlayEnd()
    {
        Halt(won: true);
        Win();
    }

    public void PlayFailure()
    {
        Log.Info("游戏失败");
        Say(LostText);
        Halt(won: false);
    }

    /// <summary>The time left is kept, unless there is none.</summary>
    public void ResetDown()
    {
        if (TimeIndex <= 0)
            TimeIndex = FullTime;
        // After a finished game isEnd is still true here, so lamps lit by the new layout decide
        // nothing.
        WiringInit(GameLevel);
        isEnd = false;
    }

    public override void ResetGame() => ResetDown();

    public void TimeChange(float time)
    {
        foreach (var (place, digit) in CountDown.Children.Zip(SplitIntTime(time)))
            place.Need<Sprite>().Picture = TSprites[digit];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayGame(smallGame.wiringGame_startFlower);
    }

    protected override void Play()
    {
        if (!isEnd && GamePointer.TappedSolid()?.Node is { Tag: "switch" } knife)
            knife.Need<CircuitSwitch>().DownSwitch();
        // Also stops here when the tap above has just ended the game, so time cannot end it again.
        if (!istime)
            return;
        TimeIndex -= Time.Delta;
        TimeChange(TimeIndex);
        if (TimeIndex <= 0)
            PlayFailure();
    }

    protected override void OnSkipped() => Halt(won: true);

    private void Halt(bool won)
    {
        (isEnd, istime) = (true, false);
        // The flags are already set, so the GameDecide calls that these lamps trigger return at
        // once.
        FailureHints[GameLevel].ForEach(lamp => lamp.PilotLampChange(!won));
        WinHints[GameLevel].ForEach(lamp => lamp.PilotLampChange(won));
    }
}
