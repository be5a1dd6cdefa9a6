namespace Lanternfall.Puzzles.Grids;

/// <summary>Something that covers a rectangle of cells, counted from the lower left one. Its node stands at its centre.</summary>
public abstract class GridBlock : Component
{
    /// <summary>Its size in columns and rows.</summary>
    public int sliderW = 1, sliderH = 1;

    /// <summary>From the origin cell to the centre, in local units.</summary>
    public float sliderWidght => Board.CellSize.X * 0.5f * (sliderW - 1);

    public float sliderHeight => Board.CellSize.Y * 0.5f * (sliderH - 1);

    protected IGridGame Game => Node.GetInParents<IGridGame>() ?? throw new InvalidOperationException($"{this} is on no board.");

    protected GridBoard Board => Game.Board;

    /// <summary>Whether a goal cell under it counts as occupied.</summary>
    protected virtual bool MarksGoals => false;

    /// <summary>Its local position when its origin is at this cell.</summary>
    public Vector2 GridTransform(Vector2 origin) => Board.GridTransform(origin) + new Vector2(sliderWidght, sliderHeight);

    public void HinderGrid(Vector2 origin) => Mark(origin, true);

    public void cancelGrid(Vector2 origin) => Mark(origin, false);

    protected IEnumerable<Vector2> Covered(Vector2 origin) => GridBoard.Area(origin, sliderW, sliderH);

    protected virtual void Mark(GridCell cell, bool occupied) => cell.isHinder = occupied;

    private void Mark(Vector2 origin, bool occupied)
    {
        foreach (var place in Covered(origin))
        {
            if (Board[place] is { } cell && (!occupied || !cell.isEnd || MarksGoals))
                Mark(cell, occupied);
        }
    }
}
