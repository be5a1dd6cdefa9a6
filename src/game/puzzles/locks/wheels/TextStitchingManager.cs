namespace Lanternfall.Puzzles.Locks;

/// <summary>A lock of picture wheels, which opens when they show the answer in order.</summary>
public sealed class TextStitchingManager : SmallGame<TextStitchingManager>
{
    /// <summary>Its children are the wheels.</summary>
    public Node Lock = null!;

    /// <summary>The symbols that every wheel goes through.</summary>
    public Picture[] LockSprites = [];

    /// <summary>The symbols shown at the last judging.</summary>
    [NotContent]
    public List<int> PlayerIndex = [];

    /// <summary>The answer: a symbol for each wheel.</summary>
    public List<int> CylinderIndex = [];

    private IEnumerable<TextStitching> Wheels => Lock.Children.Select(wheel => wheel.Need<TextStitching>());

    /// <summary>The lock asks nothing of the platform: whatever reports a press of the mouse turns a wheel.</summary>
    public void CylinderPlay()
    {
        if (GamePointer.Clicked is { Tag: LockParts.Tag } wheel)
            wheel.Need<TextStitching>().ChangeSprite();
    }

    public void GameJudge()
    {
        if (!IsOpen || IsOver)
            return;
        PlayerIndex = [.. Wheels.Select(wheel => wheel.TextId)];
        if (ContainsAll())
            PlayEnd();
    }

    public bool ContainsAll() => PlayerIndex.SequenceEqual(CylinderIndex);

    public void PlayEnd()
    {
        Lock.SetTappable(false);
        SpringOpen();
        Win();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameJudge();
    }

    protected override void Begin()
    {
        foreach (var wheel in Wheels)
        {
            wheel.TextId = Dice.Range(0, LockSprites.Length);
            wheel.Show(LockSprites[wheel.TextId]);
        }
    }

    protected override void Play() => CylinderPlay();

    protected override void ShowSolved()
    {
        foreach (var (wheel, symbol) in Wheels.Zip(CylinderIndex))
            wheel.Show(LockSprites[symbol]);
        PlayerIndex = [.. CylinderIndex];
        Lock.SetTappable(false);
    }

    protected override void OnSkipped() => SpringOpen();

    private void SpringOpen()
    {
        Node.PlaySound("openLock");
        Say(LockParts.OpenText);
    }
}
