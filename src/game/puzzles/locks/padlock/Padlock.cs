namespace Lanternfall.Puzzles.Locks;

/// <summary>
/// A combination padlock on a panel over its room. A wheel shows its digit by scrolling a strip, and the lock opens when every
/// digit of the answer stands on some wheel.
/// </summary>
public abstract class Padlock<T> : SmallGame<T> where T : Padlock<T>
{
    protected const float OpenSeconds = 0.5f;

    private const string ScrollFloat = "_ScrollX", CloseName = "ReturnLock";
    private const float StripEnd = -0.95f, RollSeconds = 0.15f;

    /// <summary>The panel.</summary>
    public Node Lock = null!;

    /// <summary>The room's back button.</summary>
    public Node ReturnBut = null!;

    /// <summary>How far a strip scrolls for one digit.</summary>
    public float index;

    /// <summary>The digits of the answer.</summary>
    public List<float> CylinderIndex = [];

    /// <summary>The digits read at the last judging.</summary>
    [NotContent]
    public List<float> PlayerIndex = [];

    /// <summary>The panel takes taps.</summary>
    [NotContent]
    public bool isplay;

    /// <summary>The parent of the wheels.</summary>
    protected abstract Node Wheels { get; }

    /// <summary>The digit at scroll 0, and the highest; whatever lies beyond that reads 1.</summary>
    protected abstract (int First, int Last) Digits { get; }

    /// <summary>Opens the panel: with 1 for dialling, with 0 only to look at.</summary>
    public abstract void StartPlay(int play);

    public void UnlockingPlay()
    {
        var hit = GamePointer.Tapped;
        if (hit?.Tag == LockParts.Tag && !IsOver)
            CylinderRote(hit);
        if (hit?.Name != CloseName)
            return;
        isplay = false;
        ClosePanel();
        Node.PlaySound("click_addtive");
    }

    public void CylinderRote(Node wheel)
    {
        wheel.PlaySound("turnOnLock");
        float scroll = MainManager.FloatOfIndex(ScrollOf(wheel) + index, 2);
        foreach (var strip in TurningStrips(wheel))
        {
            Scroll(strip, scroll > StripEnd ? scroll : 0);
            RollIn(MaterialOf(strip));
        }
        GameJudge();
    }

    public void GameJudge()
    {
        PlayerIndex = [.. Wheels.Children.Select(DigitOf)];
        if (ContainsAll())
            PlayEnd();
    }

    public bool ContainsAll() => CylinderIndex.All(PlayerIndex.Contains);

    public void PlayEnd()
    {
        Wheels.SetTappable(false);
        OnSkipped();
        Win();
    }

    /// <summary>The strips of a wheel that a tap moves. The first holds the digit.</summary>
    protected abstract Node[] TurningStrips(Node wheel);

    protected abstract void ClosePanel();

    /// <summary>The show of the lock coming off.</summary>
    protected abstract void SpringOpen();

    protected static void Scroll(Node strip, float scroll) => MaterialOf(strip).SetFloat(ScrollFloat, scroll);

    // The panel can be shut even when the game is over.
    protected override void OnFrame()
    {
        if (isplay && !firstPersonScene.IsLeaving)
            UnlockingPlay();
    }

    protected override void ShowSolved()
    {
        Wheels.SetTappable(false);
        foreach (var (wheel, digit) in Wheels.Children.Zip(CylinderIndex))
        {
            float scroll = (digit < Digits.First ? Digits.Last - 1 : digit - Digits.First) * index;
            Scroll(wheel, scroll);
            Scroll(wheel.Children[0], scroll);
        }
    }

    protected override void OnSkipped()
    {
        Node.PlaySound("openLock");
        SpringOpen();
    }

    private static Material MaterialOf(Node strip) => strip.Need<Sprite>().OwnMaterial;

    private float ScrollOf(Node wheel) => MaterialOf(TurningStrips(wheel)[0]).GetFloat(ScrollFloat);

    private float DigitOf(Node wheel)
    {
        float digit = MathF.Round(ScrollOf(wheel) / index) + Digits.First;
        return digit > Digits.Last ? 1 : digit;
    }

    // The digit counts at once; only the picture lags behind, so that the strip is seen to roll.
    private void RollIn(Material strip)
    {
        Tweens.Complete(strip);
        var rest = strip.Offset;
        strip.Offset = rest with { X = rest.X - index };
        Tweens.Number(strip, strip.Offset.X, rest.X, RollSeconds, x => strip.Offset = rest with { X = x });
    }
}
