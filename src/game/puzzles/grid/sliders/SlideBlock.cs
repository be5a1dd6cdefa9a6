namespace Lanternfall.Puzzles.Grids;

/// <summary>A one-cell block of the <see cref="SliderGameManager"/>: it steps towards the pointer, columns before rows.</summary>
public sealed class SlideBlock : DraggedPiece
{
    private const float StepSeconds = 0.03f;

    private static SliderGameManager Manager => SliderGameManager.instance;

    public override void Init()
    {
        SizeInit();
        base.Init();
    }

    /// <summary>Whether the position is over the board.</summary>
    public override bool ChessBoard(Vector2 centre) => Fits(Manager.V3OFGrid(centre), Board.Columns);

    public override void Drag(Vector2 pointer, Vector2 travel)
    {
        if (ChessBoard(pointer))
            GridChessBoard(Manager.V3OFGrid(pointer));
    }

    /// <summary>One step towards a free cell.</summary>
    public void GridChessBoard(Vector2 target)
    {
        if (GridBoard.IsSameCell(target, sliderRange) || Board.IsBlocked(target))
            return;
        cancelGrid(sliderRange);
        var way = target - sliderRange;
        var next = sliderRange + (way.X != 0 ? new Vector2(MathF.Sign(way.X), 0) : new Vector2(0, MathF.Sign(way.Y)));
        if (!Board.IsBlocked(next))
            sliderRange = next;
        SliderMove();
    }

    public void SliderMove() => Glide(sliderRange, StepSeconds).Then(() =>
    {
        HinderGrid(sliderRange);
        if (Manager.ContainsAllEndGrid())
            Manager.PlayEnd();
    });
}
