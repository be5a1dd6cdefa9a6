namespace Lanternfall.Puzzles.Locks;

/// <summary>One stone disc of the altar. Once its peg is in, each tap turns it by a sixth.</summary>
public sealed class RotatingDiscManager : SmallGame<RotatingDiscManager>
{
    private const string PlayableTag = "disc";
    private const float TurnSeconds = 2, SkipSeconds = 3;

    /// <summary>The tool that frees the disc.</summary>
    public string ToolID = "";

    /// <summary>Which disc of the altar this is, 0 to 3; it selects the answer.</summary>
    public int DiscID;

    public Node Disc = null!;

    /// <summary>What is tapped: a circle collider, and until the tool is used an interaction point.</summary>
    public Node DiscSwitch = null!;

    /// <summary>The disc's angle, as an index into <see cref="rotationZ"/>.</summary>
    public int index;

    /// <summary>No turn is running.</summary>
    [NotContent]
    public bool isplay = true;

    public int[] rotationZ = [0, 300, 240, 180, 120, 60];

    /// <summary>The one finger that counts; -1 lets every finger tap.</summary>
    public int moveTocID = ConstPara.Invalid;

    protected override bool CanSkip => HasUsed(ToolID) && !IsFinished;

    private int AnswerIndex => ConstPara.altarDiscAnser[DiscID];

    private Vector3 Angles => new(0, 0, rotationZ[index]);

    public override void GameSkip()
    {
        if (IsOver)
            return;
        (IsOver, index) = (true, AnswerIndex);
        HoldPlayer(true);
        Disc.KillTweens();
        Disc.TurnLocalTo(Angles, SkipSeconds).Then(() =>
        {
            HoldPlayer(false);
            End();
            Finish(won: false);
            DiscSwitch.Need<CircleCollider2D>().Enabled = false;
        });
    }

    /// <summary>Frees the disc if its tool has been used.</summary>
    public void UseToolEnd()
    {
        if (!HasUsed(ToolID))
            return;
        DiscSwitch.Tag = PlayableTag;
        DiscSwitch.Get<InteractPoint>()?.Enabled = false;
    }

    public void DiscRotate()
    {
        if (!isplay)
            return;
        (index, isplay) = ((index + 1) % rotationZ.Length, false);
        Disc.PlaySound("rotateStoenBoard");
        Disc.TurnLocalTo(Angles, TurnSeconds).Then(() =>
        {
            GameDecide();
            isplay = true;
        });
    }

    protected override void Begin()
    {
        Disc.LocalEuler = Angles;
        DiscSwitch.Need<CircleCollider2D>().Enabled = true;
        UseToolEnd();
    }

    protected override void Play() => ChangeDisc();

    protected override void ShowSolved()
    {
        index = AnswerIndex;
        Disc.LocalEuler = Angles;
        DiscSwitch.Get<InteractPoint>()?.Enabled = true;
    }

    // A peg dragged from the backpack starts no stage that could open the room afresh.
    protected override void OnToolUsed(string tool, Node? hit)
    {
        if (!IsOver)
            UseToolEnd();
    }

    private void ChangeDisc()
    {
        foreach (var tap in GamePointer.TapsOf(moveTocID))
        {
            if (RoomTap.At(tap) is { Tag: PlayableTag })
                DiscRotate();
        }
    }

    /// <summary>A won disc still turns, and reports whenever it comes round again.</summary>
    private void GameDecide()
    {
        if (index == AnswerIndex)
            Finish(won: true);
    }

    private void Finish(bool won)
    {
        SkipBut?.Node.SetActive(false);
        Log.Info("游戏结束");
        Report(won);
        DiscSwitch.Get<InteractPoint>()?.Enabled = true;
    }
}
