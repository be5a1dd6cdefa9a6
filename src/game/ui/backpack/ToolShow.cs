using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

/// <summary>The carousel of a backpack tab: one tool at a time, between two arrows.</summary>
public sealed class ToolShow : Component
{
    public Text Tname = null!, Tintroduce = null!;

    /// <summary>The icon; its parent is the frame.</summary>
    public Image Timage = null!;

    /// <summary>How many are held of a consumable.</summary>
    public Text CostCount = null!;

    /// <summary>Opens the tool's long text.</summary>
    public Button Details = null!;

    /// <summary>The index of the shown tool.</summary>
    [NotContent]
    public int Page;

    public Button LeftTool = null!, RightTool = null!;

    [NotContent]
    public List<ToolModle> Tools = [];

    /// <summary>Offers the same tools as icons to click and drag.</summary>
    public ToolTray Tray = null!;

    /// <summary>Shown while the tab holds nothing.</summary>
    public Node EmptyNote = null!;

    protected override void OnStart()
    {
        LeftTool.Click.Add(LeftDown);
        RightTool.Click.Add(RightDown);
        Details.Click.Add(DetailDown);
    }

    public void Init()
    {
        Tray.Fill(Tools);
        EmptyNote.SetActive(Tools.Count == 0);
        TurnTo(0);
    }

    public void ToolRefresh(int page)
    {
        var tool = Tools.ElementAtOrDefault(page);
        Tname.Content = tool?.name ?? "";
        Tintroduce.Content = tool?.des ?? "";
        Timage.ShowTool(tool);
        Timage.Node.Parent!.SetActive(tool != null);
        CostCount.Content = tool?.type == ToolType.cost ? Packed.Text(Records.Player.costItems_lmq[tool.id]) : "";

        bool hasLongText = !string.IsNullOrEmpty(tool?.detailsDes);
        if (hasLongText)
            Canvas_Main.instance.DetailsPanle.Need<Details>().Prepare(tool!);
        Details.Node.SetActive(hasLongText);
    }

    public void LeftDown()
    {
        Node.PlayOpenClick();
        TurnTo(Page - 1);
    }

    public void RightDown()
    {
        Node.PlayOpenClick();
        TurnTo(Page + 1);
        if (TutorialsManager.Running is { TeachContent: teachContent.itemDetail } tutor)
        {
            tutor.TutorialsEnd();
            tutor.TutorialsStart(teachContent.line);
        }
    }

    public void DetailDown()
    {
        // The item panel shares the long text's panel, and may have emptied it since.
        ToolRefresh(Page);
        Canvas_Main.instance.DetailsPanle.SetActive(true);
        Node.PlayOpenClick();
        if (TutorialsManager.Running is { TeachContent: teachContent.fileDetail } tutor)
            tutor.TutorialsEnd();
    }

    private void TurnTo(int page)
    {
        Page = Math.Max(0, Math.Min(page, Tools.Count - 1));
        LeftTool.Node.SetActive(Page > 0);
        RightTool.Node.SetActive(Page < Tools.Count - 1);
        ToolRefresh(Page);
    }
}
