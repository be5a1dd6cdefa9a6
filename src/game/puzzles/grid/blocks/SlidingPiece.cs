namespace Lanternfall.Puzzles.Grids;

/// <summary>A block that slides along its longer side. The player's block has to leave through the exit.</summary>
public abstract class SlidingPiece : DraggedPiece
{
    private const string ReleaseSound = "slideBlock";
    private const float AxisPixels = 25, ExitSeconds = 0.1f;

    /// <summary>This is the block that must reach the exit.</summary>
    public bool isPlayerSlider;

    public Direction sliderDirection =>
        sliderW > sliderH ? Direction.Horizontal : sliderW < sliderH ? Direction.Vertical : Direction.Bothway;

    protected override int Reach => Board.Columns + (sliderDirection == Direction.Horizontal ? Board.ExitColumns : 0);

    /// <summary>Snaps it to its cell and tests for the win.</summary>
    public abstract void SliderMove();

    public override void Drag(Vector2 pointer, Vector2 travel)
    {
        var axis = AxisOf(Vector2.Abs(travel));
        if (axis == Vector2.Zero)
            return;
        var here = Node.LocalPosition.XY();
        var candidate = here + (pointer - here) * axis;
        if (TryMoveTo(candidate))
            return;

        // The pointer has outrun the block: it goes on as far as the way is free.
        var step = axis * MathF.Sign(Vector2.Dot(candidate - here, axis));
        var across = here * (Vector2.One - axis);
        var cell = sliderRange;
        while (step != Vector2.Zero && TryMoveTo(GridTransform(cell) * axis + across))
            cell += step;
    }

    public override void Release()
    {
        Node.PlaySound(ReleaseSound);
        SliderMove();
    }

    /// <summary>Sends the player's block on through the opening once its far corner is in it.</summary>
    protected void LeaveIfAtExit(List<Vector2> exit)
    {
        var farCorner = sliderRange + new Vector2(sliderW - 1, sliderH - 1);
        if (!isPlayerSlider || !exit.Contains(farCorner))
            return;
        Glide(exit[0], ExitSeconds);
        sliderRange = farCorner;
        Game.PlayEnd();
    }

    private Vector2 AxisOf(Vector2 travel) => sliderDirection switch
    {
        Direction.Horizontal => Vector2.UnitX,
        Direction.Vertical => Vector2.UnitY,
        _ when travel is { X: > AxisPixels, Y: < AxisPixels } => Vector2.UnitX,
        _ when travel is { X: < AxisPixels, Y: > AxisPixels } => Vector2.UnitY,
        _ => Vector2.Zero,
    };

    private bool TryMoveTo(Vector2 centre)
    {
        if (!ChessBoard(centre))
            return false;
        Node.LocalPosition = centre.WithZ();
        return true;
    }
}
