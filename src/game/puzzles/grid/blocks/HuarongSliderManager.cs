using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Grids;

/// <summary>A sliding-block board that a story command builds from one of three levels.</summary>
public sealed class HuarongSliderManager : DragGame<HuarongSliderManager, HuarongSlider>
{
    private static readonly smallGame[] GameOfLevel =
        [smallGame.huarongRoad_XXD_0, smallGame.huarongRoad_CF_0, smallGame.huarongRoad_ZWMS_0];

    /// <summary>The parents of the cells and of the blocks.</summary>
    public Node GridParent = null!, SlideBlockParent = null!;

    /// <summary>The templates of a cell and of a block.</summary>
    public Template GridProfad = null!, SlideBlockProfad = null!;

    public Picture? PlayerSliderSprite;

    /// <summary>The pictures of wide, tall and square blocks, by length less one.</summary>
    public Picture?[] SliderSprite_W = [], SliderSprite_H = [], SliderSprite_B = [];

    /// <summary>The board's size, for each template.</summary>
    public List<MeshRange> meshRanges = [];

    /// <summary>The local position of cell (0, 0), for each template.</summary>
    public List<Vector2> startPos = [];

    /// <summary>The row of the opening and the number of exit columns, for each template.</summary>
    public int[] EndPos = [], EndGridW = [];

    /// <summary>The origin cell of the player's block, for each level. It is wide, one row high and in the exit row.</summary>
    public List<Vector2> PlayerSlider = [];

    /// <summary>The levels' blocks: column, row, width, height.</summary>
    public List<Vector4> SlideBlockGrid_0 = [], SlideBlockGrid_1 = [], SlideBlockGrid_2 = [];

    /// <summary>The level that is built.</summary>
    public int Customs { get; private set; }

    /// <summary>Which size, place and exit the board has.</summary>
    public int Template { get; private set; }

    public List<Vector2> EndRanges { get; private set; } = [];

    public List<List<Vector4>> SlideBlockGrids => [SlideBlockGrid_0, SlideBlockGrid_1, SlideBlockGrid_2];

    public bool endPlay => IsOver;

    protected override BoardPlan Plan =>
        new(meshRanges[Template], startPos[Template], GridProfad, GridParent, EndGridW[Template]);

    protected override bool OpensWhenShown => false;

    protected override SkipButton SkipButton => SkipButton.Never;

    protected override SkipPress SkipPress => SkipPress.AtOnce;

    /// <summary>Starts the game with this id. A finished one shows its level as it began.</summary>
    public void PlayGame(int sgid)
    {
        Open((smallGame)sgid);
        ShowBySgid(sgid);
    }

    public void ShowBySgid(int sgid)
    {
        int level = Array.IndexOf(GameOfLevel, (smallGame)sgid);
        if (level >= 0)
            CreateMesh(level, template: 0);
    }

    public void CreateMesh(int level, int template)
    {
        if (level >= Math.Min(SlideBlockGrids.Count, PlayerSlider.Count)
            || template >= new[] { meshRanges.Count, startPos.Count, EndPos.Length, EndGridW.Length }.Min())
        {
            Log.Error($"{this} has no level {level} on template {template}.");
            return;
        }
        (Customs, Template) = (level, template);
        CreateMesh();
    }

    public void InsSlideBlock(int level)
    {
        var blocks = SlideBlockGrids[level];
        SpawnPieces(SlideBlockProfad, SlideBlockParent, blocks.Select(block => block.AsVector2()));
        foreach (var (piece, block) in Pieces.Zip(blocks))
            piece.SliderInit(block.X, block.Y, block.Z, block.W);
    }

    public void EndGrid() => EndRanges = Board.EndGrid(EndPos[Template]);

    public bool IsPlayer(float x, float y) => GridBoard.IsSameCell(new Vector2(x, y), PlayerSlider[Customs]);

    public override Vector2 V3OFGrid(Vector2 position) => Board.V3OFGrid(position);

    public void ResetGrid() => ResetGame();

    protected override void Furnish()
    {
        InsSlideBlock(Customs);
        EndGrid();
    }

    protected override void OnSkipped()
    {
        Pieces.ForEach(piece => piece.cancelGrid(piece.sliderRange));
        LockPieces();
    }
}
