/*
 * Records the order in which candles are tapped and judges it once as many are lit as the answer
 * holds. A tap goes from Play through Candle.Light, which adds the candle's number to LightPlayer
 * and calls LightEnd. A right order wins; a wrong one gutters the row, and LightLose then empties
 * the record for another try.
 */
namespace Lanternfall.Puzzles.Locks;

/// <summary>A row of candles to be lit in a set order.</summary>
public sealed class LightCandleManager : SmallGame<LightCandleManager>
{
    private const int AlreadyLitText = 96, AllLitText = 638;
    private const float LockedSeconds = 2;

    /// <summary>The parent of the candles.</summary>
    public Node Candles = null!;

    /// <summary>The candles' numbers in the order in which they must be lit.</summary>
    public List<int> LightOrder = [];

    /// <summary>Those lit so far.</summary>
    [NotContent]
    public List<int> LightPlayer = [];

    private bool IsFull => LightPlayer.Count >= LightOrder.Count;

    private List<Candle> Row => Candles.GetAllInChildren<Candle>();

    public void LightCandle(Node candle)
    {
        // LightPlayer stays full until LightLose clears it, so taps are ignored while a wrong row
        // gutters.
        if (!IsFull && !IsOver)
            candle.Need<Candle>().Light();
    }

    public void LightEnd()
    {
        if (!IsFull)
            return;
        if (isLight())
        {
            Say(AllLitText);
            Win();
            LightAll();
            return;
        }
        Say(LockParts.WrongText);
        Row.ForEach(candle => candle.Gutter());
        Run(LightLose());
    }

    public bool isLight() => LightPlayer.SequenceEqual(LightOrder);

    public IEnumerator<Wait> LightLose()
    {
        yield return Wait.Seconds(LockedSeconds);
        LightPlayer.Clear();
        // Gutter has shrunk the flames and stopped their animators; SetBurning restores both, even
        // when it hides the flame.
        Row.ForEach(candle => candle.SetBurning(false));
    }

    internal static void SayAlreadyLit() => Say(AlreadyLitText);

    protected override void Play()
    {
        if (GamePointer.Tapped is { } tapped && tapped.Parent == Candles)
            LightCandle(tapped);
    }

    protected override void ShowSolved()
    {
        // A copy, so that clearing LightPlayer cannot empty the answer.
        LightPlayer = [.. LightOrder];
        LightOrder.ForEach(number => Row[number].SetBurning(true));
    }

    protected override void OnSkipped()
    {
        // A pending LightLose would put the candles out again after the skip.
        StopRoutines();
        LightAll();
    }

    private void LightAll()
    {
        Candles.SetTappable(false);
        Row.ForEach(candle => candle.SetBurning(true));
    }
}
