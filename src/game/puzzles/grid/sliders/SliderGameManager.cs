namespace Lanternfall.Puzzles.Grids;

/// <summary>A toy of one-cell blocks and end cells. It has no id, never ends by itself and reports nothing.</summary>
public sealed class SliderGameManager : DragGame<SliderGameManager, SlideBlock>
{
    /// <summary>The level; only 0 exists.</summary>
    public int Customs;

    /// <summary>The parents of the cells, the obstacles and the blocks.</summary>
    public Node GridParent = null!, ObstacleParent = null!, SlideBlockParent = null!;

    /// <summary>The templates of a cell, an obstacle and a block.</summary>
    public Template GridProfad = null!, ObstacleProfad = null!, SlideBlockProfad = null!;

    /// <summary>The board's size, for each level.</summary>
    public List<MeshRange> meshRanges = [];

    /// <summary>The local position of cell (0, 0), for each level.</summary>
    public Vector2[] startPos = [];

    /// <summary>The level's blocked cells, its obstacles, where its blocks start, and an end cell for each of them.</summary>
    public Vector2[] HinderGrid_1 = [], ObstacleGrid_1 = [], SlideBlockGrid_1 = [], EndRange_1 = [];

    public Vector2[][] HinderGrids => [HinderGrid_1];

    public Vector2[][] ObstacleGrids => [ObstacleGrid_1];

    public Vector2[][] SlideBlockGrids => [SlideBlockGrid_1];

    public Vector2[][] EndRanges => [EndRange_1];

    public bool endPlay => IsOver;

    protected override BoardPlan Plan => new(meshRanges[Customs], startPos[Customs], GridProfad, GridParent);

    protected override bool StaysPlayable => true;

    protected override SkipButton SkipButton => SkipButton.AsAuthored;

    protected override SkipPress SkipPress => App.IsPhone ? SkipPress.AtOnce : SkipPress.WindowsOnly;

    public void EndRangeGroove(int level) => Board.MarkGoals(EndRanges[level]);

    public void HinderGrid(int level) => Board.Block([.. HinderGrids[level], .. ObstacleGrids[level]], Color.Red);

    public void InprofadObstacle(int level)
    {
        ObstacleParent.DestroyChildren();
        foreach (var cell in ObstacleGrids[level])
            Board.Spawn(ObstacleProfad, ObstacleParent, cell).Get<Sprite>()?.Color = Color.Yellow;
    }

    public void InprofadSlideBlock(int level)
    {
        SpawnPieces(SlideBlockProfad, SlideBlockParent, SlideBlockGrids[level]);
        foreach (var block in Pieces)
        {
            block.Node.Get<Sprite>()?.Color = Board[block.sliderRange] is { isEnd: true } ? Color.Green : Color.Blue;
            block.Init();
        }
    }

    public bool ContainsAllEndGrid() => Pieces.TrueForAll(block => EndRanges[Customs].Contains(block.sliderRange));

    public override void PlayEnd() => Log.Info("游戏结束");

    public void ResetGrid() => ResetGame();

    public void SkipGrid()
    {
        foreach (var (block, end) in Pieces.Zip(EndRanges[Customs]))
            block.GridPos(end);
    }

    protected override void Begin()
    {
        var cells = GridBoard.Area(Vector2.Zero, Plan.Size.widght, Plan.Size.height).ToHashSet();
        if (cells.Count > 0 && !cells.IsSupersetOf(SlideBlockGrids[Customs]))
        {
            Log.Error($"{this}: a block of level {Customs} starts off the board.");
            End();
            return;
        }
        CreateMesh();
    }

    protected override void Furnish()
    {
        EndRangeGroove(Customs);
        HinderGrid(Customs);
        InprofadObstacle(Customs);
        InprofadSlideBlock(Customs);
    }

    protected override void ShowSolved() => SkipGrid();

    protected override void Report(bool won) { }
}
