namespace Lanternfall.Puzzles.Grids;

/// <summary>Marks a hole that the selected peg can jump to. Its node is tagged "Drop".</summary>
public sealed class DropCross : GridBlock
{
    public const string Tag = "Drop";

    private const string JumpSound = "slideBlock", LandSound = "dropQi";
    private const float JumpSeconds = 0.5f;

    /// <summary>The cell that is jumped over, and the one to land on.</summary>
    [NotContent]
    public Vector2 strideRange, DropRange;

    /// <summary>The selected peg.</summary>
    [NotContent]
    public CrossChess? Checked;

    /// <summary>Starts the jump. A marker that has outlived its peg does nothing.</summary>
    public Tween? DropCrossMove()
    {
        if (Checked.OrNull() is not { } peg)
            return null;
        peg.cancelGrid(peg.crossRange);
        peg.Node.PlaySoundIfIdle(JumpSound);
        peg.Node.MoveToFront();
        return peg.Node.MoveLocalTo(GridTransform(DropRange).WithZ(), JumpSeconds).Then(() =>
        {
            peg.crossRange = DropRange;
            peg.HinderGrid(DropRange);
            CrossChessManager.instance.StrideDes(strideRange);
            peg.Node.PlaySoundIfIdle(LandSound);
            CrossChessManager.instance.RemoveDropCross();
        });
    }
}
