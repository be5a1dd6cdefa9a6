namespace Lanternfall.Puzzles.Locks;

/// <summary>A row of knockers, each to be tapped so many times. The counts are judged after a spell of quiet.</summary>
public sealed class RanQuMiMaManager : SmallGame<RanQuMiMaManager>
{
    /// <summary>The taps that each knocker wants.</summary>
    public int[] anser = [6, 7, 7, 5];

    /// <summary>The parent of the knockers.</summary>
    public Node btnRoot = null!;

    /// <summary>A tap has come since the last judging.</summary>
    [NotContent]
    public bool isClick;

    /// <summary>The seconds of quiet before the judging.</summary>
    public float cheackTime = 2;

    [NotContent]
    public float curentTime;

    public bool isGameOver => IsOver;

    private List<RanQuBtn> Knockers => btnRoot.GetAllInChildren<RanQuBtn>();

    public void UpdateInput()
    {
        if (GamePointer.Tapped is { Tag: LockParts.Tag } tapped)
            Knock(tapped.Get<RanQuBtn>());
        if (!isClick)
            return;
        curentTime += Time.Delta;
        if (curentTime < cheackTime)
            return;
        (curentTime, isClick) = (0, false);
        GameOverCharge();
        Knockers.ForEach(knocker => knocker.curentClickTimes = 0);
    }

    public void GameOverCharge()
    {
        if (Knockers.Select(knocker => knocker.curentClickTimes).SequenceEqual(anser))
            Win();
        else
            Say(LockParts.WrongText);
    }

    public void OnClickGameSkip() => SkipDown();

    protected override void OnCreate()
    {
        base.OnCreate();
        Open();
    }

    protected override void Play() => UpdateInput();

    private void Knock(RanQuBtn? knocker)
    {
        if (knocker == null)
        {
            Log.Info("脚本赋值有误");
            return;
        }
        knocker.OnClick();
        (curentTime, isClick) = (0, true);
    }
}
