namespace Lanternfall.Puzzles.Grids;

// The cross-shaped board and its full set of pegs.
public sealed partial class CrossChessManager
{
    /// <summary>The size of the board, and of the area that is filled with pegs.</summary>
    public MeshRange meshRange = new(), CrossRange = new();

    /// <summary>The parents of the cells, the pegs and the landing markers. They share one local space.</summary>
    public Node parentTran = null!, CrossTran = null!, DropCrossTran = null!;

    /// <summary>The templates of a cell, a peg and a landing marker.</summary>
    public Template groovePre = null!, CrossPre = null!, DropCrossPre = null!;

    /// <summary>The local position of cell (0, 0).</summary>
    public Vector2 startPos;

    /// <summary>The lower left cell of the area whose corners are blocked, and of the pegs' area.</summary>
    public Vector2 meshStartGrid, CrossStartGrid;

    /// <summary>The size of each blocked corner, and of each corner that is left without pegs.</summary>
    public Vector2 HinderMeshRange = new(5, 2), CrossMeshRange = new(2, 2);

    /// <summary>The cells of those corners.</summary>
    [NotContent]
    public readonly List<Vector2> HinderGrids = [], CrossGrids = [];

    [NotContent]
    public readonly List<CrossChess> Pegs = [];

    protected override BoardPlan Plan => new(meshRange, startPos, groovePre, parentTran);

    private Vector2 Centre => new((meshRange.widght - 1) / 2, (meshRange.height - 1) / 2);

    /// <summary>Lists the four corner blocks of an area; none if they would reach its middle.</summary>
    public static void IndexToHinderGrid(Vector2 block, Vector2 start, MeshRange area, List<Vector2> cells)
    {
        cells.Clear();
        var (columns, rows) = ((int)block.X, (int)block.Y);
        if (columns >= area.widght / 2 || rows >= area.height / 2)
            return;
        var far = new Vector2(area.widght - columns, area.height - rows);
        foreach (var corner in GridBoard.Area(Vector2.Zero, 2, 2))
            cells.AddRange(GridBoard.Area(start + corner * far, columns, rows));
    }

    public void HinderGrid()
    {
        IndexToHinderGrid(HinderMeshRange, meshStartGrid, meshRange, HinderGrids);
        Board.Block(HinderGrids);
    }

    /// <summary>Lays out the full set, which leaves the centre empty.</summary>
    public void InsProfabChess()
    {
        Pegs.ToList().ForEach(Remove);
        IndexToHinderGrid(CrossMeshRange, CrossStartGrid, CrossRange, CrossGrids);
        foreach (var cell in GridBoard.Area(CrossStartGrid, CrossRange.widght, CrossRange.height).Except([.. CrossGrids, Centre]))
        {
            var peg = Board.Spawn(CrossPre, CrossTran, cell).Need<CrossChess>();
            peg.crossRange = cell;
            peg.HinderGrid(cell);
            Pegs.Add(peg);
        }
    }

    protected override void Furnish()
    {
        Board.HideCells();
        HinderGrid();
        InsProfabChess();
    }

    private void Remove(CrossChess peg)
    {
        peg.cancelGrid(peg.crossRange);
        peg.Node.Destroy();
        Pegs.Remove(peg);
    }
}
