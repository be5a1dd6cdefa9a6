namespace Lanternfall.Puzzles.Grids;

// The stage data, and building a stage from it.
public abstract partial class BoxGame<T>
{
    public MeshRange meshRange = new();

    /// <summary>For each stage: the local position of cell (0, 0), and the pusher's first cell.</summary>
    public Vector2[] startPos = [], StartRange = [];

    /// <summary>The parents of the cells, the walls and the boxes.</summary>
    public Node parentTran = null!, WallParent = null!, BoxParent = null!;

    /// <summary>The templates of a cell, a wall and a box.</summary>
    public Template groovePre = null!, WallProfad = null!, BoxProfad = null!;

    /// <summary>Each data set's cells that are blocked although nothing stands there.</summary>
    public Vector2[] HinderGrid_1 = [], HinderGrid_2 = [], HinderGrid_3 = [];

    /// <summary>Each data set's walls.</summary>
    public Vector2[] WallGrid_1 = [], WallGrid_2 = [], WallGrid_3 = [];

    /// <summary>Where each data set's boxes start.</summary>
    public Vector2[] BoxGrid_1 = [], BoxGrid_2 = [], BoxGrid_3 = [];

    /// <summary>Each data set's goals: at least one for every box.</summary>
    public Vector2[] EndRange_1 = [], EndRange_2 = [], EndRange_3 = [];

    private readonly List<PushedBox> _boxes = [];

    public Vector2[][] HinderGrids => InPlayOrder(HinderGrid_1, HinderGrid_2, HinderGrid_3);

    public Vector2[][] WallGrids => InPlayOrder(WallGrid_1, WallGrid_2, WallGrid_3);

    public Vector2[][] BoxGrids => InPlayOrder(BoxGrid_1, BoxGrid_2, BoxGrid_3);

    public Vector2[][] EndRanges => InPlayOrder(EndRange_1, EndRange_2, EndRange_3);

    protected override BoardPlan Plan => new(meshRange, startPos[Customs], groovePre, parentTran);

    public void EndRangeGroove(int stage) => Board.MarkGoals(EndRanges[stage]);

    public void HinderGrid(int stage) => Board.Block(HinderGrids[stage], Color.White.WithAlpha(0));

    public void InprofadWall(int stage)
    {
        WallParent.DestroyChildren();
        Board.Block(WallGrids[stage]);
        foreach (var cell in WallGrids[stage])
        {
            Board.Spawn(WallProfad, WallParent, cell);
            (Board[cell] as Grid)?.isCross = true;
        }
    }

    public void InprofadBox(int stage)
    {
        BoxParent.DestroyChildren();
        _boxes.Clear();
        foreach (var cell in BoxGrids[stage])
        {
            var box = Board.Spawn(BoxProfad, BoxParent, cell).Need<PushedBox>();
            box.sliderRange = cell;
            box.Init();
            _boxes.Add(box);
        }
    }

    /// <summary>Sorts the three data sets; only the first two are played.</summary>
    protected abstract Vector2[][] InPlayOrder(Vector2[] first, Vector2[] second, Vector2[] third);

    protected override void Furnish()
    {
        EndRangeGroove(Customs);
        HinderGrid(Customs);
        InprofadWall(Customs);
        InprofadBox(Customs);
    }
}
