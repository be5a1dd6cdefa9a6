namespace Lanternfall.Puzzles.Grids;

/// <summary>The figure on the ice: a swipe aims it, and the release sends it on until something stops it.</summary>
public sealed class Skater : Walker
{
    /// <summary>The local position of the present stage's end.</summary>
    [NotContent]
    public Vector2 EndPos;

    /// <summary>The length of the pending slide, in cells.</summary>
    public float MoveTime { get; private set; }

    private static SkatingManager Manager => SkatingManager.instance;

    /// <summary>Makes the pending slide, or one of no length.</summary>
    public void SliderMove()
    {
        if (IsMoving)
            return;
        StartWalking();
        Glide(sliderRange, MoveTime * moveIndex).Then(() =>
        {
            Halt();
            Node.PlaySoundIfIdle(BumpSound);
            HinderGrid(sliderRange);
            Manager.JudgeStop();
        });
    }

    public override void ResetGrid()
    {
        StartRange = Manager.StartRange[Manager.Customs];
        base.ResetGrid();
    }

    public void SkipGrid() => GridPos(Manager.EndRange[Manager.Customs]);

    public override void Halt()
    {
        base.Halt();
        MoveTime = 0;
        Manager.ismove = false;
    }

    protected override void Go(Vector2 direction)
    {
        if (Board[sliderRange + direction] == null)
            return;
        var stop = sliderRange;
        while (!Board.IsBlocked(stop + direction))
            stop += direction;

        MoveTime = Vector2.Distance(stop, sliderRange);
        Manager.ismove = true;
        Face(direction);
        cancelGrid(sliderRange);
        sliderRange = stop;
    }
}
