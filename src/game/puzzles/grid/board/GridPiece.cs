namespace Lanternfall.Puzzles.Grids;

/// <summary>A block that moves from cell to cell and keeps the cells on which it rests marked.</summary>
public abstract class GridPiece : GridBlock
{
    /// <summary>A reset clears every piece at once and marks them this much later, so none wipes out another's marks.</summary>
    public const float SettleSeconds = 0.1f;

    // Enough to tell positions apart, and coarse enough that rounding errors do not reach into the next cell.
    private const float CellPrecision = 1000;

    /// <summary>Its origin cell now; in content, where it starts.</summary>
    public Vector2 sliderRange;

    /// <summary>Its origin cell after a reset.</summary>
    [NotContent]
    public Vector2 StartRange;

    /// <summary>The running move, or the wait after a reset.</summary>
    public Tween? moveAnim { get; private set; }

    public Vector2 StartPos => GridTransform(StartRange);

    public bool IsMoving => moveAnim is { IsAlive: true };

    /// <summary>How many columns it may enter.</summary>
    protected virtual int Reach => Board.Columns;

    /// <summary>Puts it on <see cref="sliderRange"/>, pulled inside the board if need be, and makes that its start.</summary>
    public virtual void Init()
    {
        Halt();
        if (!Fits(sliderRange, Board.Columns + Board.ExitColumns))
        {
            SliderChess();
            return;
        }
        StartHere();
    }

    /// <summary>Clamps it into the board's own columns and rows.</summary>
    public void SliderChess()
    {
        sliderRange = Vector2.Min(sliderRange, new Vector2(Board.Columns - sliderW, Board.Rows - sliderH));
        StartHere();
    }

    /// <summary>If it may be dragged to this centre, it takes the nearest cell. Its cells stay clear until it rests.</summary>
    public virtual bool ChessBoard(Vector2 centre)
    {
        var origin = OriginAt(centre);
        if (!Fits(origin, Board.Columns + Board.ExitColumns))
            return false;
        if (GridBoard.IsSameCell(origin, sliderRange))
            return true;
        cancelGrid(sliderRange);
        if (isHinderGrid(origin))
            return false;
        sliderRange = Vector2.Round(origin);
        return true;
    }

    /// <summary>Whether anything lies on a cell that it would sweep or cover on its way to a fractional origin.</summary>
    public virtual bool isHinderGrid(Vector2 origin)
    {
        var low = Vector2.Min(sliderRange, new Vector2(MathF.Floor(origin.X), MathF.Floor(origin.Y)));
        var high = Vector2.Max(sliderRange, new Vector2(MathF.Ceiling(origin.X), MathF.Ceiling(origin.Y)));
        return high.X + sliderW > Reach
            || GridBoard.Area(low, (int)(high.X - low.X) + sliderW, (int)(high.Y - low.Y) + sliderH).Any(Board.IsBlocked);
    }

    public virtual void ResetGrid() => GridPos(StartRange);

    /// <summary>Ends any move and puts it on a cell at once; it takes that cell a moment later.</summary>
    public void GridPos(Vector2 origin)
    {
        Halt();
        cancelGrid(sliderRange);
        Place(origin);
        moveAnim = Tweens.Delay(this, SettleSeconds).Then(() => ResetGridEnd(origin));
    }

    public void ResetGridEnd(Vector2 origin)
    {
        HinderGrid(origin);
        sliderRange = origin;
    }

    /// <summary>Stops a running move without its outcome.</summary>
    public virtual void Halt() => moveAnim?.Kill();

    protected void Place(Vector2 origin) => Node.LocalPosition = GridTransform(origin).WithZ();

    protected Tween Glide(Vector2 origin, float seconds)
    {
        moveAnim?.Kill();
        return moveAnim = Node.MoveLocalTo(GridTransform(origin).WithZ(), seconds);
    }

    protected virtual Vector2 OriginAt(Vector2 centre) =>
        Vector2.Round(Board.V3OFGrid(centre - new Vector2(sliderWidght, sliderHeight)) * CellPrecision) / CellPrecision;

    protected bool Fits(Vector2 origin, int columns) =>
        origin.X + sliderW <= columns && origin.Y >= 0 && origin.X >= 0 && origin.Y + sliderH <= Board.Rows;

    private void StartHere()
    {
        Place(sliderRange);
        HinderGrid(sliderRange);
        StartRange = sliderRange;
    }
}
