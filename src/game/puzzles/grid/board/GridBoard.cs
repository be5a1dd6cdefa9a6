namespace Lanternfall.Puzzles.Grids;

/// <summary>The rectangle of cells under every grid game: where they lie, and which of them are occupied.</summary>
public sealed class GridBoard
{
    private const float SameCellSquared = 1e-10f;
    private const string OpeningName = "ZD";

    private static readonly Color ClosedExit = new(1, 0.92f, 0.016f);

    private BoardPlan _plan;
    private GridCell?[,] m_grids = new GridCell?[0, 0];

    /// <summary>By column from the left, then by row from the bottom.</summary>
    public GridCell?[,] MeshGridData => m_grids;

    public Vector2 CellSize { get; private set; }

    /// <summary>Without the exit columns.</summary>
    public int Columns => _plan.Size.widght;

    public int Rows => _plan.Size.height;

    public int ExitColumns => _plan.ExitColumns;

    /// <summary>Null off the board.</summary>
    public GridCell? this[Vector2 cell] =>
        cell.X >= 0 && cell.Y >= 0 && cell.X < m_grids.GetLength(0) && cell.Y < m_grids.GetLength(1)
            ? m_grids[(int)cell.X, (int)cell.Y]
            : null;

    public static bool IsSameCell(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SameCellSquared;

    /// <summary>The cells of a rectangle, column by column.</summary>
    public static IEnumerable<Vector2> Area(Vector2 origin, int columns, int rows)
    {
        for (int x = 0; x < columns; x++)
        {
            for (int y = 0; y < rows; y++)
                yield return new Vector2((int)origin.X + x, (int)origin.Y + y);
        }
    }

    /// <summary>Takes over a plan's measures without touching the cells.</summary>
    public void Measure(BoardPlan plan)
    {
        _plan = plan;
        var model = plan.Cell.Model.Need<GridCell>();
        CellSize = new Vector2(model.gridWidght, model.girdHeight);
    }

    /// <summary>Replaces the cells, all but the exit columns. A plan without columns or rows builds nothing.</summary>
    public bool CreateMesh(BoardPlan plan)
    {
        if (plan.Size.widght == 0 || plan.Size.height == 0)
            return false;
        ClearMesh();
        Measure(plan);
        m_grids = new GridCell?[Columns + ExitColumns, Rows];
        foreach (var cell in Area(Vector2.Zero, Columns, Rows))
            CreateGrid((int)cell.X, (int)cell.Y);
        return true;
    }

    public void ClearMesh()
    {
        foreach (var cell in m_grids)
            cell?.Node.Destroy();
        Array.Clear(m_grids);
    }

    public GridCell CreateGrid(int x, int y)
    {
        var cell = Spawn(_plan.Cell, _plan.Parent, new Vector2(x, y)).Need<GridCell>();
        cell.isHinder = false;
        return m_grids[x, y] = cell;
    }

    /// <summary>Adds the exit columns, closed but for one row, and lists the open cells.</summary>
    public List<Vector2> EndGrid(int openRow)
    {
        List<Vector2> opening = [];
        foreach (var place in Area(new Vector2(Columns, 0), ExitColumns, Rows))
        {
            var cell = CreateGrid((int)place.X, (int)place.Y);
            cell.isEnd = place.Y == openRow;
            cell.isHinder = !cell.isEnd;
            cell.Tint(cell.isEnd ? Color.Green : ClosedExit);
            if (!cell.isEnd)
                continue;
            cell.Node.Name = OpeningName;
            opening.Add(place);
        }
        return opening;
    }

    /// <summary>The local position of a cell, which may be fractional.</summary>
    public Vector2 GridTransform(Vector2 cell) => _plan.Origin + cell * CellSize;

    /// <summary>The fractional cell at a local position.</summary>
    public Vector2 V3OFGrid(Vector2 position) =>
        new(Along(position.X, _plan.Origin.X, CellSize.X), Along(position.Y, _plan.Origin.Y, CellSize.Y));

    /// <summary>What is off the board counts as occupied.</summary>
    public bool IsBlocked(Vector2 cell) => this[cell] is not { isHinder: false };

    /// <summary>Marks cells as occupied, and tints them if a colour is given.</summary>
    public void Block(IEnumerable<Vector2> cells, Color? tint = null)
    {
        foreach (var cell in cells)
        {
            this[cell]?.isHinder = true;
            if (tint is { } color)
                this[cell]?.Tint(color);
        }
    }

    public void MarkGoals(IEnumerable<Vector2> cells)
    {
        foreach (var cell in cells)
        {
            this[cell]?.isEnd = true;
            this[cell]?.Tint(Color.Green);
        }
    }

    public void HideCells()
    {
        foreach (var cell in m_grids)
            cell?.Tint(Color.White.WithAlpha(0));
    }

    public Node Spawn(Template template, Node parent, Vector2 cell) =>
        Scene.Instantiate(template, parent, made => made.LocalPosition = GridTransform(cell).WithZ());

    private static float Along(float position, float start, float size) =>
        MainManager.FloatEquality(position, start) ? 0 : MainManager.EqualityZero((position - start) / size);
}
