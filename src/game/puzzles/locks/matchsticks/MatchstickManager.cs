namespace Lanternfall.Puzzles.Locks;

/// <summary>Three false sums laid in matches, each to be put right by moving one match, or in the last two.</summary>
public sealed partial class MatchstickManager : SmallGame<MatchstickManager>
{
    private const int LastLevel = 2, WrongText = 1726, MoveText = 1735, MatchesText = 1736;
    private const float PauseSeconds = 1, LayoutSeconds = 0.1f;

    /// <summary>Every row is scaled to the width of this many figures.</summary>
    private const float RowWidth = 4;

    /// <summary>The level being played.</summary>
    [NotContent]
    public int GameIndex;

    /// <summary>The matches to move in this level.</summary>
    [NotContent]
    public int MatchstickIndex = 1;

    public WorldText MatchstickIndexText = null!;

    /// <summary>The moves that have come up for judging since the level was built.</summary>
    [NotContent]
    public int StepIndex;

    /// <summary>The spacing of the figures before the row is scaled.</summary>
    public float MatchstickPos = 1;

    /// <summary>The row; its origin is the middle of the first figure.</summary>
    public Node MatchstickParent = null!;

    /// <summary>A digit and a sign, with their places as <see cref="MatchFigures"/> numbers them.</summary>
    public Template FigureProfad = null!, SignProfad = null!;

    /// <summary>The opening rows, a number or a sign to an entry.</summary>
    public List<string> GameLevel_0 = [], GameLevel_1 = [], GameLevel_2 = [];

    /// <summary>The answers of the first two levels, a figure to an entry.</summary>
    public List<string> GameLevelEnd_0 = [], GameLevelEnd_1 = [];

    /// <summary>The three answers of the last level.</summary>
    public List<string> GameLevelEnd_2 = [], GameLevelEnd_3 = [], GameLevelEnd_4 = [];

    /// <summary>The row as it was read at the last judging.</summary>
    [NotContent]
    public List<string> PlayerGameLevel = [];

    public List<string>[] GameLevel => [GameLevel_0, GameLevel_1, GameLevel_2];

    public List<string>[] GameLevelEnds => [GameLevelEnd_2, GameLevelEnd_3, GameLevelEnd_4];

    protected override bool PaysBonus => true;

    /// <summary>Lays the present level afresh, and forgets whatever was waiting to be judged.</summary>
    public void ReturnGame()
    {
        if (IsOver)
            return;
        StopRoutines();
        (StepIndex, _moves, oldObj) = (0, 0, null);
        PlayerGameLevel.Clear();
        MatchstickParent.LocalScale = Vector3.One;
        InsMatchstick(GameLevel, GameIndex);
    }

    public override void ResetGame() => ReturnGame();

    public void GameEnd()
    {
        MatchstickParent.SetTappable(false);
        Win();
    }

    // A slate finished earlier keeps its reset button, which then does nothing.
    protected override void OnStart()
    {
        base.OnStart();
        ResetBut?.Node.SetActive(true);
    }

    protected override void Begin() => ReturnGame();

    protected override void Play() => MatchstickMove();

    protected override void OnSkipped()
    {
        StopRoutines();
        MatchstickParent.SetTappable(false);
    }

    private void InsMatchstick(List<string>[] levels, int level)
    {
        MatchstickIndex = level == LastLevel ? 2 : 1;
        MatchstickParent.DestroyChildren();
        MatchstickParent.SetActive(false);
        foreach (string token in MatchFigures.Spell(levels[level]))
            ListToFigure(token);
        After(LayoutSeconds, MatchstickFigurePos);
    }

    private void ListToFigure(string token)
    {
        var figure = Scene.Instantiate(MatchFigures.IsDigit(token) ? FigureProfad : SignProfad, MatchstickParent);
        figure.Name = token;
        int[] laid = MatchFigures.StringToMatchstick(token);
        foreach (var (place, match) in figure.Children.Index())
            match.Need<Matchstick>().Lay(laid.Contains(place));
    }

    private void MatchstickFigurePos()
    {
        foreach (var (place, figure) in MatchstickParent.Children.Index())
            figure.LocalPosition = new Vector3(place * MatchstickPos, 0, 0);
        float scale = RowWidth / MatchstickParent.Children.Count;
        MatchstickParent.LocalScale = new Vector3(scale, scale, 1);
        MatchstickParent.SetActive(true);
        MatchstickIndexText.Content = Texts.Get(MoveText) + Packed.Text(MatchstickIndex) + Texts.Get(MatchesText);
    }

    private IEnumerator<Wait> InvokeGameDecide()
    {
        yield return Wait.Seconds(PauseSeconds);
        if (++StepIndex >= MatchstickIndex)
            GameDecide();
    }

    private void GameDecide()
    {
        PlayerGameLevel = [.. MatchstickParent.Children.Select(Read)];
        if (GameIndex == LastLevel ? isEndGame() : GameLevelContainsAll(GameIndex == 0 ? GameLevelEnd_0 : GameLevelEnd_1))
            GameIndex++;
        else
            Say(WrongText);

        if (GameIndex > LastLevel)
            GameEnd();
        else
            After(PauseSeconds, ReturnGame);
    }

    private bool GameLevelContainsAll(List<string> answer) => PlayerGameLevel.SequenceEqual(answer);

    private bool isEndGame() => GameLevelEnds.Any(GameLevelContainsAll);

    private static string Read(Node figure) => MatchFigures.MatchstickToString(
        figure.Children.Where(match => match.Need<Matchstick>().isUse).Select(match => match.SiblingIndex));
}
