namespace Lanternfall.Puzzles.Grids;

/// <summary>The figure that swipes steer, seen from above. Its skeleton faces down and has the clip "yidong".</summary>
public abstract class Walker : GridPiece
{
    protected const string StepSound = "sliderIce", BumpSound = "coliderTruck";

    private const string WalkClip = "yidong";

    /// <summary>Seconds for one cell.</summary>
    public float moveIndex = 0.2f;

    public void SkatingPlayerXMove(float dx) => Steer(new Vector2(MathF.Sign(dx), 0));

    public void SkatingPlayerYMove(float dy) => Steer(new Vector2(0, MathF.Sign(dy)));

    /// <summary>Follows what <see cref="Swipe.Read"/> gives.</summary>
    public void Follow(Vector2 swipe)
    {
        if (swipe.X != 0)
            SkatingPlayerXMove(swipe.X);
        else
            SkatingPlayerYMove(swipe.Y);
    }

    /// <summary>Stands it on a stage's start cell, and corrects that cell if it is off the board.</summary>
    public void Init(ref Vector2 start)
    {
        Face(Vector2.UnitY);
        sliderRange = start;
        Init();
        start = StartRange;
    }

    public override void ResetGrid()
    {
        Face(Vector2.UnitY);
        base.ResetGrid();
    }

    public override void Halt()
    {
        base.Halt();
        StandStill();
    }

    protected abstract void Go(Vector2 direction);

    protected void Face(Vector2 direction) => Node.Angle = direction.Y > 0 ? 180 : 90 * direction.X;

    protected void StartWalking()
    {
        Node.PlaySoundIfIdle(StepSound);
        Animate(WalkClip);
    }

    protected void StandStill() => Animate(null);

    private void Steer(Vector2 direction)
    {
        if (direction != Vector2.Zero && !IsMoving)
            Go(direction);
    }

    private void Animate(string? clip)
    {
        if (Node.Get<Skeleton>() is not { } skeleton)
            return;
        skeleton.Clip = clip;
        skeleton.Rebuild();
    }
}
