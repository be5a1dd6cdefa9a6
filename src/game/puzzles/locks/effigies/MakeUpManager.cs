namespace Lanternfall.Puzzles.Locks;

/// <summary>The panel in which the effigies are dressed. The bare one must come to wear the answer.</summary>
public sealed partial class MakeUpManager : SceneWide<MakeUpManager>
{
    private const string SpecialPoint = "18";
    private const int WrongDressText = 20015;
    private const int Game = (int)ConstPara.smallGame.exchangeFX;

    /// <summary>The effigies' points, in the order of their views.</summary>
    private static readonly string[] Points = ["22", "23", "24", SpecialPoint];

    public Node MakeUpPanel = null!;

    public Button GameJudgeBut = null!, ReturnBut = null!;

    /// <summary>The views of the effigies at points 22, 23, 24 and 18; their children are slots.</summary>
    public List<Node> EffigyTransforms = [];

    /// <summary>The parts that each of those effigies takes.</summary>
    public List<string> EffigyWidgets_1 = [], EffigyWidgets_2 = [], EffigyWidgets_3 = [], EffigyWidgets_4 = [];

    /// <summary>The answer.</summary>
    public List<string> EndWidget = [];

    /// <summary>The view that is shown.</summary>
    [NotContent]
    public Node? EffigyTransform;

    /// <summary>The parts that the shown effigy takes.</summary>
    [NotContent]
    public List<string> EffigyWidgets = [];

    /// <summary>The shown effigy is the one to be dressed.</summary>
    [NotContent]
    public bool isSpecial;

    /// <summary>What that effigy wears: the save's own list.</summary>
    public List<string> GetWidget => Records.Save.cankuMuOuZaoXing[SpecialPoint];

    private static InteractPoint? HerosPoint => PlayerManager.instance.curInteractModle.OrNull();

    /// <summary>Opens the panel on the effigy at a point. The stage waits until it closes.</summary>
    public void MakeUpInit(string iid)
    {
        PlayerManager.instance.playerStopCtl(false);
        MakeUpPanel.SetActive(true);
        GetEffigyTransform(iid);
        if (Array.IndexOf(Points, iid) is >= 0 and int effigy)
        {
            isSpecial = iid == SpecialPoint;
            EffigyWidgets = PartsOf(effigy);
            InsSpliceBlock(EffigyWidgets);
        }
        GameJudgeBut.Node.SetActive(isSpecial);
    }

    public void GetEffigyTransform(string iid)
    {
        foreach (var (view, point) in EffigyTransforms.Zip(Points))
        {
            view.SetActive(point == iid);
            if (point == iid)
                EffigyTransform = view;
        }
    }

    /// <summary>The parts that the effigy of a view takes, by the view's place in <see cref="Points"/>.</summary>
    private List<string> PartsOf(int effigy) => new[] { EffigyWidgets_1, EffigyWidgets_2, EffigyWidgets_3, EffigyWidgets_4 }[effigy];

    public bool ContainsAll(List<string> worn) => EndWidget.TrueForAll(worn.Contains);

    public void GameJudge()
    {
        if (ContainsAll(GetWidget))
            PlayEnd();
        else
            Say(WrongDressText);
    }

    /// <summary>The first win's follow-up gives control back; any later one has none, and so simply returns.</summary>
    public void PlayEnd()
    {
        if (GameManager.IsFinished(Game))
        {
            ReturnGame();
            return;
        }
        GameManager.instance.FinishGame(Game, false);
        MakeUpPanel.SetActive(false);
        SceneEffigyInit();
    }

    public void ReturnGame()
    {
        MakeUpPanel.SetActive(false);
        MainManager.instance.autoSaveData();
        PlayerManager.instance.playerStopCtl(true);
        StageManager.instance.PlayNextCmd();
        SceneEffigyInit();
    }

    /// <summary>Redresses the effigy in front of the hero.</summary>
    public void SceneEffigyInit() => HerosPoint?.Node.Get<EffigyWidget>()?.WidgetChange();

    protected override void OnStart()
    {
        GameJudgeBut.Click.Add(GameJudge);
        ReturnBut.Click.Add(ReturnGame);
        MakeUpPanel.SetActive(false);
    }

    // The panel outlives the room, and must not outlive a game that is left while it is open.
    protected override void OnFrame()
    {
        if (MakeUpPanel.ActiveSelf && !StageManager.IsPlaying)
            MakeUpPanel.SetActive(false);
    }

    private static void Say(int text) => Canvas_Main.instance.OpenHintLine(Texts.Get(text), "");
}
