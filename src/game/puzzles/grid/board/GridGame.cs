namespace Lanternfall.Puzzles.Grids;

/// <summary>A small game that is played on a <see cref="GridBoard"/>.</summary>
public abstract class GridGame<T> : SmallGame<T>, IGridGame where T : GridGame<T>
{
    private const string WinClip = "lightShadowFinish";

    /// <summary>The text of the hint line that follows a played win; 0 for none.</summary>
    public int wonLine;

    public GridBoard Board { get; } = new();

    public Button? Reset => ResetBut;

    public GridCell?[,] MeshGridData => Board.MeshGridData;

    /// <summary>The board for the present level or stage.</summary>
    protected abstract BoardPlan Plan { get; }

    /// <summary>Builds the cells and what stands on them.</summary>
    public void CreateMesh() => CreateMesh(Plan);

    public void ClearMesh() => Board.ClearMesh();

    public void CreateGrid(int x, int y) => Board.CreateGrid(x, y);

    public Vector2 GridTransform(float x, float y) => Board.GridTransform(new Vector2(x, y));

    /// <summary>The nearest cell to a local position; halves go to the even neighbour.</summary>
    public virtual Vector2 V3OFGrid(Vector2 position) => Vector2.Round(Board.V3OFGrid(position));

    public virtual void PlayEnd()
    {
        if (IsOver)
            return;
        AnnounceWin();
        Win();
    }

    protected void CreateMesh(BoardPlan plan)
    {
        if (Board.CreateMesh(plan))
            Furnish();
    }

    /// <summary>Adds the board's own content to freshly built cells.</summary>
    protected abstract void Furnish();

    protected void AnnounceWin()
    {
        Node.PlaySound(WinClip);
        if (wonLine != 0)
            Say(wonLine);
    }
}
