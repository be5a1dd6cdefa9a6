namespace Lanternfall.Puzzles.Chance;

/// <summary>The shell game: three bowls come down, change places two at a time, and the player picks one.</summary>
public sealed class ThreeFairyToCaveManager : SmallGame<ThreeFairyToCaveManager>
{
    private const int Shuffled = 3, FarOrder = 10, NearOrder = 11;
    private const float PauseSeconds = 3, SkipRevealSeconds = 0.3f;

    /// <summary>How far two passing bowls give way to each other, so that the eye can tell them apart.</summary>
    private const float Swerve = 1.1f;

    /// <summary>The parent of the bowls, and that of the spots, each of which has a sprite of the prize.</summary>
    public Node Shades = null!, Targets = null!;

    /// <summary>A bowl.</summary>
    public Template ShadeProfad = null!;

    /// <summary>How far a raised bowl stands above its spot, and the seconds of one swap.</summary>
    public float ShadeHeight = 3, RandomSpeed = 1;

    /// <summary>The swaps of a shuffle.</summary>
    public int MaxIndex = 8;

    /// <summary>The swaps done in this shuffle.</summary>
    [NotContent] public int RandomIndex;

    /// <summary>The bowls wait to be picked.</summary>
    [NotContent] public bool isRandomEnd;

    /// <summary>The running swap.</summary>
    [NotContent] public Sequence? sequence;

    public bool endPlay => IsOver;

    public List<Shade> Bowls => Shades.GetAllInChildren<Shade>();

    protected override SkipButton SkipButton => SkipButton.Never;

    protected override SkipPress SkipPress => SkipPress.AtOnce;

    public Sprite Spot(int index) => Targets.Children[index].Need<Sprite>();

    /// <summary>Raises fresh bowls over the spots, with the prize under the first.</summary>
    public void InitGame()
    {
        StopShuffle();
        (RandomIndex, isRandomEnd) = (0, false);
        if (Targets.Children.Count == 0)
            return;
        Bowls.ForEach(bowl => bowl.Node.DestroyNow());
        foreach (var (i, spot) in Targets.Children.Index())
        {
            var bowl = Scene.Instantiate(ShadeProfad, Shades).Need<Shade>();
            bowl.Node.Position = spot.Position + Vector3.UnitY * ShadeHeight;
            (bowl.isOpen, bowl.SiblingIndex, bowl.isAward) = (true, i, i == 0);
            Spot(i).Enabled = bowl.isAward;
        }
    }

    public void ShadeManager()
    {
        if (GamePointer.Tapped is not { Tag: Shade.Tag } bowl)
            return;
        if (isRandomEnd)
            GameDecide(bowl.Need<Shade>());
        else
            PlayGame();
    }

    /// <summary>Starts a turn.</summary>
    public void PlayGame()
    {
        Bowls.FindAll(bowl => bowl.isOpen).ForEach(bowl => bowl.PlayGame(bowl.Node.SiblingIndex));
        AllowTaps(false);
        After(PauseSeconds, RandomPos);
    }

    /// <summary>One swap.</summary>
    public void RandomPos()
    {
        int a = Dice.Range(0, Shuffled), b;
        do
            b = Dice.Range(0, Shuffled);
        while (b == a);

        var bowls = Bowls;
        sequence = new Sequence(this).Append(Slide(bowls[a], b, Swerve)).Alongside(Slide(bowls[b], a, -Swerve));
        sequence.Then(Swapped);
    }

    /// <summary>The turn's one pick. After a wrong one the bowls take no tap until the prize has been shown.</summary>
    public void GameDecide(Shade bowl)
    {
        AllowTaps(false);
        isRandomEnd = false;
        bowl.Rise(ShadeHeight);
        Log.Info(bowl.isAward ? "选择正确" : "选择错误");
        if (!bowl.isAward)
        {
            After(PauseSeconds, Reveal);
            return;
        }
        Spot(bowl.SiblingIndex).Enabled = true;
        GameEnd();
    }

    public void GameEnd()
    {
        StopShuffle();
        AllowTaps(false);
        Win();
    }

    public override void ResetGame()
    {
        Bowls.ForEach(bowl => bowl.ResetGame());
        InitGame();
    }

    protected override void OnSkipped()
    {
        StopShuffle();
        AllowTaps(false);
        foreach (var bowl in Bowls)
        {
            bowl.ResetGame();
            bowl.Node.Position = Spot(bowl.SiblingIndex).Node.Position;
        }
        After(SkipRevealSeconds, Reveal);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        InitGame();
    }

    protected override void Play() => ShadeManager();

    private Tween Slide(Shade bowl, int spot, float swerve)
    {
        bowl.SiblingIndex = spot;
        bowl.body.Need<Sprite>().Order = swerve < 0 ? NearOrder : FarOrder;
        bowl.body.MoveLocalYTo(swerve, RandomSpeed / 2).BackAndForth();
        return bowl.Node.MoveTo(Spot(spot).Node.Position, RandomSpeed).Eased(Ease.InOutSine);
    }

    private void Swapped()
    {
        foreach (var bowl in Bowls.OrderBy(bowl => bowl.SiblingIndex))
            bowl.Node.MoveToFront();
        if (++RandomIndex < MaxIndex)
        {
            RandomPos();
            return;
        }
        (RandomIndex, isRandomEnd) = (0, true);
        AllowTaps(true);
    }

    private void Reveal()
    {
        var bowl = Bowls.First(bowl => bowl.isAward);
        Spot(bowl.SiblingIndex).Enabled = true;
        bowl.Rise(ShadeHeight).Then(() => AllowTaps(!IsOver));
    }

    private void StopShuffle()
    {
        sequence?.Kill();
        sequence = null;
        StopRoutines();
    }

    private void AllowTaps(bool allow) => Bowls.ForEach(bowl => bowl.Node.Need<Collider2D>().Enabled = allow);
}
