namespace Lanternfall.Puzzles.Grids;

/// <summary>A sliding-block board laid out by hand. The device remembers where its blocks were left.</summary>
public sealed class HuarongRoadManager : DragGame<HuarongRoadManager, slideBlock>
{
    public MeshRange meshRange = new();

    /// <summary>The local position of cell (0, 0).</summary>
    public Vector2 startPos;

    /// <summary>The parents of the blocks and of the cells.</summary>
    public Node SlideBlocks = null!, parentTran = null!;

    /// <summary>The cell template.</summary>
    public Template gridPre = null!;

    /// <summary>The row of the opening, and the number of exit columns.</summary>
    public int EndPos, EndGridW = 1;

    [NotContent]
    public readonly List<Vector2> EndGridPos = [];

    protected override BoardPlan Plan => new(meshRange, startPos, gridPre, parentTran, EndGridW);

    public override Vector2 V3OFGrid(Vector2 position) => Board.V3OFGrid(position);

    public void EndGrid() => EndGridPos.AddRange(Board.EndGrid(EndPos));

    public void ResetDown() => ResetGame();

    public override void PlayEnd()
    {
        Pieces.ForEach(piece => piece.Store());
        base.PlayEnd();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateMesh();
        FindPieces(SlideBlocks);
    }

    protected override void Furnish() => EndGrid();

    protected override void Begin() => Pieces.ForEach(piece => piece.Init());

    protected override void ShowSolved()
    {
        // A skip comes here before its report, so the game is not yet finished.
        if (!IsFinished)
            return;
        Pieces.ForEach(piece => piece.Restore());
        ResetBut?.Interactable = false;
        ResetBut?.Node.SetActive(true);
    }

    protected override void OnSkipped()
    {
        Pieces.ForEach(piece => piece.SkipGrid());
        LockPieces();
    }
}
