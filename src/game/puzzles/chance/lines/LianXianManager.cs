using static Lanternfall.Puzzles.Chance.LianXianGrid.PassDir;

namespace Lanternfall.Puzzles.Chance;

/// <summary>The darning frame: board after board, join each pair of buttons with threads that do not cross.</summary>
public sealed class LianXianManager : SmallGame<LianXianManager>
{
    private const float AdmireSeconds = 0.5f, SlideSeconds = 2, SlideHeight = 20;

    /// <summary>Its children are the boards, in order of play, each named "anything_columns".</summary>
    public Node levelRoot = null!;

    public bool isGameOver => IsOver;

    /// <summary>From a board's last line until the next board is loaded; the pen is off meanwhile.</summary>
    public bool IsChangingBoard { get; private set; }

    public int levelIndex { get; private set; }

    /// <summary>By the name of their colour.</summary>
    public Dictionary<string, ColourLine> lines { get; } = [];

    public List<LianXianGrid> curLevelGrids { get; private set; } = [];

    /// <summary>The indices of the board's endpoints.</summary>
    public List<int> curLevelSNindex { get; } = [];

    public int curlevelMaxCol { get; private set; }

    public void LoadLevelData(Node board)
    {
        curLevelSNindex.Clear();
        lines.Clear();
        curlevelMaxCol = Packed.Int(board.Name.Split('_')[1]);
        curLevelGrids = board.GetAllInChildren<LianXianGrid>();
        foreach (var (i, cell) in curLevelGrids.Index())
        {
            (cell.index, cell.col, cell.row) = (i, i % curlevelMaxCol, i / curlevelMaxCol);
            if (cell.type == LianXianGrid.Type.startAndEnd)
                curLevelSNindex.Add(i);
        }
    }

    public bool chargeGridIsCanReach(LianXianGrid from, LianXianGrid to) => (to.col - from.col, to.row - from.row) switch
    {
        (-1, 0) => from.IsOpen(LeftDir) && to.IsOpen(RightDir),
        (1, 0) => from.IsOpen(RightDir) && to.IsOpen(LeftDir),
        (0, 1) => from.IsOpen(UpDir) && to.IsOpen(DownDir),
        (0, -1) => from.IsOpen(DownDir) && to.IsOpen(UpDir),
        _ => false,
    };

    /// <summary>Takes this colour's line off the board, if it has one.</summary>
    public void Erase(string colour)
    {
        if (lines.Remove(colour, out var line))
            line.Node.Destroy();
    }

    /// <summary>Moves on once every endpoint lies on a finished line.</summary>
    public void GameCharge()
    {
        if (curLevelSNindex.TrueForAll(end => lines.Values.Any(line => line.containGrid.Contains(end))))
            Run(LevelUp());
    }

    public IEnumerator<Wait> LevelUp()
    {
        IsChangingBoard = true;
        HoldPlayer(levelIndex == levelRoot.Children.Count - 1);
        yield return Wait.Seconds(AdmireSeconds);
        lines.Keys.ToList().ForEach(Erase);
        levelRoot.Children[levelIndex].MoveLocalYTo(SlideHeight, SlideSeconds).Then(NextBoard);
    }

    public void OnClickGameSkip() => SkipDown();

    public void GamePass()
    {
        HoldPlayer(false);
        Win();
    }

    protected override void OnStart()
    {
        base.OnStart();
        LoadLevelData(levelRoot.Children[0]);
    }

    private void NextBoard()
    {
        if (++levelIndex >= levelRoot.Children.Count)
        {
            GamePass();
            return;
        }
        foreach (var (i, board) in levelRoot.Children.Index())
            board.SetActive(i == levelIndex);
        LoadLevelData(levelRoot.Children[levelIndex]);
        IsChangingBoard = false;
    }
}
