namespace Lanternfall.Puzzles.Grids;

/// <summary>A slab of the <see cref="InterchangeManager"/>: it follows the pointer from cell to cell.</summary>
public sealed class Flagstone : DraggedPiece
{
    private const string StoreKey = "Flagstone", MoveSound = "moveSmallStoneBoard";
    private const float MoveSeconds = 0.1f;

    /// <summary>The tool whose use makes it appear.</summary>
    public string ToolID = "";

    /// <summary>Its origin cell in the solved layout.</summary>
    public Vector2 EndRange;

    public Vector2 EndPos => GridTransform(EndRange);

    public bool IsPlaced => GridBoard.IsSameCell(sliderRange, EndRange);

    private static InterchangeManager Manager => InterchangeManager.instance;

    public override void Init()
    {
        if (Manager.IsFinished)
            sliderRange = StoredCell(StoreKey);
        base.Init();
    }

    public override void Drag(Vector2 pointer, Vector2 travel)
    {
        if (ChessBoard(pointer))
            SliderMove();
    }

    public override void Release() => SliderMove();

    public override bool isHinderGrid(Vector2 origin) =>
        isHinderGrid2(origin) || Covered(origin).Any(Board.IsBlocked) || Manager.HinderGrids.Contains(Vector2.Round(origin));

    /// <summary>Whether its row is blocked as far as the target's column, or its column as far as the target's row.</summary>
    public bool isHinderGrid2(Vector2 origin) =>
        base.isHinderGrid(sliderRange with { X = origin.X }) || base.isHinderGrid(sliderRange with { Y = origin.Y });

    public void SliderMove()
    {
        Node.PlaySoundIfIdle(MoveSound);
        Glide(sliderRange, MoveSeconds).Then(() =>
        {
            HinderGrid(sliderRange);
            Manager.GameJudge();
            StoreCell(StoreKey);
        });
    }

    public void SkipGrid() => GridPos(EndRange);

    protected override Vector2 OriginAt(Vector2 centre) =>
        Manager.V3OFGrid(centre) - new Vector2(sliderW - 1, sliderH - 1) / 2;
}
