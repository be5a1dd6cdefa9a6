using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

/// <summary>The backpack panel: three tabs of what the hero carries, and one of what has been said.</summary>
public sealed class BackPack : SceneWide<BackPack>
{
    /// <summary>The tabs, in one toggle group.</summary>
    public Toggle CanUse = null!, File = null!, Special = null!, Recall = null!;

    /// <summary>The pages of the item tabs, each with a <see cref="ToolShow"/>.</summary>
    public Node ToolCanUse = null!, ToolFile = null!, ToolSpecial = null!;

    /// <summary>The page with the recall list.</summary>
    public Node RecallPanel = null!;

    public Button ReturnBut = null!;

    /// <summary>The lamp-runner's points; its parent is the whole line.</summary>
    public Text bptext = null!;

    private BaseAttribute<int>? _followedPoints;

    public static bool IsOpen => Current is { IsActive: true };

    protected override void OnEnable()
    {
        OnInit();
        // A line said just before lies where the tabs are; with time stopped under the bag it would stay there, so it waits
        // hidden until the bag shuts. What is said meanwhile shows in the bag's own stack.
        Canvas_Main.Current?.MoneyHintPanle.SetActive(false);
        _followedPoints = Records.Player.cRole == controlRole.lmq ? Records.Player.bp_lmq : null;
        bptext.Node.Parent!.SetActive(_followedPoints != null);
        if (_followedPoints == null)
            return;
        _followedPoints.update += onBpChanged;
        onBpChanged(_followedPoints.getValue());
    }

    protected override void OnStart()
    {
        CanUse.Changed.Add(OnToggleCanUse);
        File.Changed.Add(OnToggleFile);
        Special.Changed.Add(OnToggleSpecial);
        Recall.Changed.Add(OnToggleRecall);
        ReturnBut.Click.Add(Return);
    }

    protected override void OnDisable()
    {
        _followedPoints?.update -= onBpChanged;
        _followedPoints = null;
        Canvas_Main.Current?.MoneyHintPanle.SetActive(true);
        // A tool that has been carried out of the bag frees the hero when it is dropped.
        if (ToolUIManager.Current is not { IsCarrying: true })
            ToolUIManager.FreeHero();
    }

    public void OnInit()
    {
        CanUse.SetWithoutNotify(true);
        OnToggleFile(false);
        OnToggleSpecial(false);
        OnToggleRecall(false);
        OnToggleCanUse(true);
        PlayerManager.Current?.playerStopCtl(false);
    }

    public void OnToggleCanUse(bool ison) => SwitchItemTab(CanUse, ToolCanUse, ison, () => InsProfab((int)ToolType.canUse));

    public void OnToggleFile(bool ison) => SwitchItemTab(File, ToolFile, ison, () => InsProfab((int)ToolType.file));

    public void OnToggleSpecial(bool ison) => SwitchItemTab(Special, ToolSpecial, ison, SpecialTools);

    public void OnToggleRecall(bool ison) => SwitchTab(Recall, RecallPanel, ison, () =>
    {
        if (Records.Save.thinkTalks.Count > 0)
            RecallPanel.Need<Recall>().InitRecall();
    });

    /// <summary>The held tools of a type, newest first.</summary>
    public List<ToolModle> InsProfab(int type) => MainManager.instance.InsToolModle((ToolType)type);

    /// <summary>The lamp-runner's consumables of a type, whoever is played.</summary>
    public List<ToolModle> InsCostProfab(int type) =>
        [.. Records.Player.costItems_lmq.Keys.Select(id => DataManager.Instance.tools[id]).Where(tool => (int)tool.type == type)];

    public List<ToolModle> SpecialTools() =>
        [.. InsProfab((int)ToolType.special).Union(InsProfab((int)ToolType.collects)).Union(InsCostProfab((int)ToolType.cost))];

    public void onBpChanged(int value) => bptext.Content = Packed.Text(value);

    public void Return()
    {
        Canvas_Main.instance.isDown = false;
        Canvas_Main.instance.CloseBackPack();
    }

    private static void SwitchItemTab(Toggle tab, Node page, bool isOn, Func<List<ToolModle>> list) =>
        SwitchTab(tab, page, isOn, () =>
        {
            var carousel = page.Need<ToolShow>();
            carousel.Tools = list();
            carousel.Init();
        });

    private static void SwitchTab(Toggle tab, Node page, bool isOn, Action fill)
    {
        page.SetActive(isOn);
        tab.Image!.Color = isOn ? Color.White : Color.Black;
        if (!isOn)
            return;
        fill();
        // The prompt moves on to the controls that show now.
        if (TutorialsManager.Running is { TeachContent: teachContent.itemDetail or teachContent.fileDetail } tutor)
            tutor.TutorialsStart(tutor.TeachContent);
    }
}
