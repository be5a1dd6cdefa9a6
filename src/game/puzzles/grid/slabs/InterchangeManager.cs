namespace Lanternfall.Puzzles.Grids;

/// <summary>Eight slabs to be slid onto their end cells. Some come only with a tool, and play waits for all of them.</summary>
public sealed class InterchangeManager : DragGame<InterchangeManager, Flagstone>
{
    private const int SlabsToPlace = 8;
    private const string AppearSound = "dropStone";

    public MeshRange meshRange = new();

    /// <summary>The parents of the slabs and of the cells.</summary>
    public Node SlideBlocks = null!, parentTran = null!;

    /// <summary>The cell template.</summary>
    public Template groovePre = null!;

    /// <summary>The local position of cell (0, 0).</summary>
    public Vector2 startPos;

    /// <summary>Where the tools are used; it goes when play begins.</summary>
    public Node? InteractPoint;

    /// <summary>The tools that must have been used.</summary>
    public List<string> FlagstoneID = [];

    /// <summary>Cells that no slab can enter.</summary>
    public List<Vector2> HinderGrids = [];

    /// <summary>The text that says what to do once play has begun; 0 keeps the room's.</summary>
    public int playInstruction;

    private bool _hasAllSlabs;

    /// <summary>The end cells on which their own slabs lay after the last move.</summary>
    public List<Vector2> PlayerGrids { get; private set; } = [];

    public bool isplay => _hasAllSlabs && !IsOver;

    protected override BoardPlan Plan => new(meshRange, startPos, groovePre, parentTran);

    protected override bool CanSkip => _hasAllSlabs && (App.IsWindows || App.IsPhone) && HasUsed("34", "35", "36", "37");

    public void CreateMesh(int columns, int rows) =>
        CreateMesh(Plan with { Size = new MeshRange { widght = columns, height = rows } });

    public void HinderGrid() => Board.Block(HinderGrids);

    /// <summary>Hides the slabs whose tools have not been used.</summary>
    public void FlagstoneSet() =>
        Pieces.ForEach(slab => slab.Node.SetActive(!FlagstoneID.Contains(slab.ToolID) || HasUsed(slab.ToolID)));

    public void FlagstoneSet(string toolID)
    {
        foreach (var slab in Pieces.Where(slab => slab.ToolID == toolID))
        {
            slab.Node.SetActive(true);
            slab.Node.PlaySound(AppearSound);
        }
    }

    public bool ContainsAll() => HasUsed([.. FlagstoneID]);

    public void UseToolEnd(string tool)
    {
        FlagstoneSet(tool);
        if (ContainsAll())
            GamePlay();
    }

    public void GamePlay()
    {
        _hasAllSlabs = true;
        InteractPoint?.SetActive(false);
        ResetBut?.Node.SetActive(true);
        Pieces.ForEach(slab => slab.Unlock());
        RefreshSkip();
        if (playInstruction != 0)
            Instruct(playInstruction);
    }

    public void GameJudge()
    {
        PlayerGrids = [.. Pieces.Where(slab => slab.IsPlaced).Select(slab => slab.EndRange).Distinct()];
        if (PlayerGrids.Count == SlabsToPlace)
            PlayEnd();
    }

    public void ResetDown() => ResetGame();

    public override void ResetGame()
    {
        base.ResetGame();
        PlayerGrids.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateMesh();
        FindPieces(SlideBlocks);
    }

    protected override void OnStart()
    {
        Pieces.ForEach(slab => slab.Init());
        FlagstoneSet();
        base.OnStart();
    }

    protected override void Furnish()
    {
        Board.HideCells();
        HinderGrid();
    }

    protected override void Begin()
    {
        ResetBut?.Node.SetActive(false);
        // Until play begins, a tap on a slab is for the point behind it.
        LockPieces();
        if (ContainsAll())
            GamePlay();
    }

    protected override void Play()
    {
        if (isplay)
            base.Play();
    }

    protected override void OnToolUsed(string tool, Node? hit)
    {
        if (!_hasAllSlabs && !IsOver)
            UseToolEnd(tool);
    }

    protected override void ShowSolved()
    {
        Pieces.ForEach(slab => slab.SkipGrid());
        InteractPoint?.SetActive(false);
        LockPieces();
    }
}
