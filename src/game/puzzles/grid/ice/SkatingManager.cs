namespace Lanternfall.Puzzles.Grids;

/// <summary>Ice sliding in two stages: the skater has to come to a stop on each stage's end cell.</summary>
public sealed class SkatingManager : GridGame<SkatingManager>
{
    private const string StageEndRow = "245", FirstStageTool = "68";
    private const int LastStage = 1;

    public MeshRange meshRange = new();

    public Skater SkatingPlayer = null!;

    /// <summary>The parents of the cells and of the obstacles.</summary>
    public Node parentTran = null!, ObstacleParent = null!;

    /// <summary>The cell template.</summary>
    public Template groovePre = null!;

    /// <summary>The local position of cell (0, 0).</summary>
    public Vector2 startPos;

    /// <summary>Where the skater starts and must stop, for each stage.</summary>
    public Vector2[] StartRange = [], EndRange = [];

    /// <summary>What shows the end cell, for each stage.</summary>
    public Node[] endMarks = [];

    /// <summary>Cells that are blocked in both stages.</summary>
    public List<Vector2> HinderGrids = [];

    /// <summary>The obstacle templates, by kind.</summary>
    public Template[] ObstacleSprites = [];

    /// <summary>Each stage's obstacles: column, row, kind.</summary>
    public List<Vector3> Obstacles_One = [], Obstacles_Two = [];

    /// <summary>A slide has been aimed and is not over.</summary>
    [NotContent]
    public bool ismove;

    private readonly Swipe _swipe = new();
    private readonly List<Obstacle> _obstacles = [];

    /// <summary>The stage, 0 or 1.</summary>
    public int Customs { get; private set; }

    /// <summary>A skip waits for the next frame to start the stage's row.</summary>
    public bool isSkip { get; private set; }

    public Vector2 InputStartPOS => _swipe.InputStartPOS;

    public bool isPlay => IsOpen && !IsOver;

    protected override BoardPlan Plan => new(meshRange, startPos, groovePre, parentTran);

    public void HinderGrid() => Board.Block(HinderGrids);

    /// <summary>Marks the present stage's end.</summary>
    public void EndRangeGroove()
    {
        SkatingPlayer.EndPos = SkatingPlayer.GridTransform(EndRange[Customs]);
        Board[EndRange[Customs]]?.isEnd = true;
        foreach (var (stage, mark) in endMarks.Index())
            mark.SetActive(stage == Customs);
    }

    public void InprofadObstacle(List<Vector3> obstacles)
    {
        _obstacles.ForEach(obstacle => obstacle.CancelObstacleGrid());
        _obstacles.Clear();
        ObstacleParent.DestroyChildren();
        foreach (var entry in obstacles)
        {
            var obstacle = Scene.Instantiate(ObstacleSprites[(int)entry.Z], ObstacleParent).Need<Obstacle>();
            obstacle.ObstacleGrid((int)entry.X, (int)entry.Y);
            _obstacles.Add(obstacle);
        }
    }

    /// <summary>One frame of the pointer.</summary>
    public void SkatingPlayerMove()
    {
        if (GamePointer.IsOverInterface || StageManager.IsPlaying)
        {
            _swipe.Ignore();
            return;
        }
        var swipe = _swipe.Read();
        if (!ismove)
            SkatingPlayer.Follow(swipe);
        if (Input.MouseReleased)
            SkatingPlayer.SliderMove();
    }

    /// <summary>Ends the stage if the skater has stopped on its end cell.</summary>
    public void JudgeStop()
    {
        if (!GridBoard.IsSameCell(SkatingPlayer.sliderRange, EndRange[Customs]))
            return;
        bool isWon = Customs == LastStage;
        if (isWon)
            PlayEnd();
        else
            EnterStage(LastStage);
        MainManager.instance.additiveTriggerInteractivePoint(StageEndRow);
        Log.Info(isWon ? "返回起点" : "到达第一关终点");
    }

    public override void GameSkip()
    {
        if (IsOver)
            return;
        SkatingPlayer.SkipGrid();
        if (Customs == LastStage)
            base.GameSkip();
        else
            EnterStage(LastStage);
        isSkip = true;
    }

    public override void ResetGame() => SkatingPlayer.ResetGrid();

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateMesh();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SkatingPlayer.Init(ref StartRange[Customs]);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isSkip)
            return;
        isSkip = false;
        MainManager.instance.additiveTriggerInteractivePoint(StageEndRow);
    }

    protected override void Furnish()
    {
        Board.HideCells();
        HinderGrid();
    }

    protected override void Begin() => EnterStage(Records.Player.hasTools.Contains(FirstStageTool) ? LastStage : 0);

    protected override void Play() => SkatingPlayerMove();

    private void EnterStage(int stage)
    {
        Customs = stage;
        InprofadObstacle(stage == LastStage ? Obstacles_Two : Obstacles_One);
        EndRangeGroove();
    }
}
