using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

/// <summary>The panel that describes a held item, and offers its long text and a hint on its use.</summary>
public sealed class Acquire : Component
{
    /// <summary>Looking at this tool starts that point.</summary>
    private const string StoryTool = "0", StoryToolPoint = "17";

    public Text Tname = null!, Tintroduce = null!;

    public Image Timage = null!;

    /// <summary>The buttons for the long text and for the hint.</summary>
    public Button Details = null!, UseBut = null!;

    /// <summary>The usable tool that <see cref="UseBut"/> asks about.</summary>
    [NotContent]
    public ToolModle? Etool;

    private static Details? LongText => Canvas_Main.Current?.DetailsPanle.Get<Details>();

    private static bool IsStoryDifficulty => Records.Save.difficulty == difficultyMode.juqing;

    protected override void OnStart()
    {
        Node.Need<Button>().Click.Add(DownBut);
        Details.Click.Add(DetailDown);
        UseBut.Click.Add(UseDown);
    }

    protected override void OnDisable()
    {
        Tname.Content = Tintroduce.Content = "";
        Timage.ShowTool(null);
        LongText?.Body.Content = "";
        Etool = null;
    }

    public void ReadTool(ToolModle tool)
    {
        Tname.Content = tool.name ?? "";
        Tintroduce.Content = tool.des ?? "";
        Timage.ShowTool(tool);
        UseChange(tool);
        bool hasLongText = !string.IsNullOrEmpty(tool.detailsDes);
        if (hasLongText)
            LongText?.Prepare(tool);
        Details.Node.SetActive(hasLongText);
        if (tool.id == StoryTool)
            MainManager.instance.additiveTriggerInteractivePoint(StoryToolPoint);
    }

    public void UseChange(ToolModle tool)
    {
        bool isUsable = tool.type == ToolType.canUse;
        if (isUsable)
            Etool = tool;
        UseBut.Node.SetActive(isUsable && (!App.IsWindows || IsStoryDifficulty));
    }

    public void UseDown()
    {
        Node.PlayOpenClick();
        if (Etool == null)
            return;
        var broker = AdvertisingManager.instance;
        if (App.IsWindows ? IsStoryDifficulty : App.IsPhone && broker.isAdvertising(adAwardType.toolUse, Etool.id))
            broker.OnHint(Etool);
        else if (App.IsPhone)
            broker.OnClickRewardVideoAD([adAwardType.toolUse, Etool]);
    }

    public void DetailDown()
    {
        Canvas_Main.instance.DetailsPanle.SetActive(true);
        Node.PlayOpenClick();
    }

    public void DownBut()
    {
        // As with the notebook: a stage gives the touch controls back when it ends.
        if (!StageManager.IsPlaying)
            Canvas_Main.instance.UpdateGameUI_Moblie(true);
        Node.Parent.PlayCloseClick();
        Node.SetActive(false);
    }
}
