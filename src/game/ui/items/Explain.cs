/*
 * Shows a gained tool's name, description and icon until a click closes the panel and moves the
 * game on. ReadExplain fills it; DownBut hides it, then advances the running stage or, with none,
 * may start a story point. Either way Teach gets the tool's type last.
 */
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

/// <summary>The panel that shows an item just gained; closing it lets the stage go on.</summary>
public sealed class Explain : Component
{
    /// <summary>Buying this tool, which happens outside any stage, starts that point.</summary>
    private const string StoryPurchase = "138", StoryPurchasePoint = "568";

    public Text Ename = null!, Eintroduce = null!;

    public Image Eimage = null!;

    [NotContent]
    public ToolModle? Tool;

    [NotContent]
    public string gainedTid = "";

    protected override void OnStart() => Node.Need<Button>().Click.Add(DownBut);

    /// <summary>
    /// Clears only what is seen; Tool and gainedTid keep their values until the next ReadExplain.
    /// </summary>
    protected override void OnDisable()
    {
        Ename.Content = Eintroduce.Content = "";
        Eimage.ShowTool(null);
    }

    public void ReadExplain(ToolModle tool, int count)
    {
        (Tool, gainedTid) = (tool, tool.id);
        // A count of 0 shows the name alone, while 1 still adds " X 1".
        Ename.Content = tool.name + (count == 0 ? "" : " X " + Packed.Text(count));
        Eintroduce.Content = tool.des ?? "";
        Eimage.ShowTool(tool);
    }

    public void DownBut()
    {
        // The stage's next step may fill and show this panel again.
        var shown = Tool;
        Node.Parent.PlayCloseClick();
        // Hidden before the stage moves on, or a panel reopened by the next step would be closed
        // at once.
        Node.SetActive(false);
        if (StageManager.instance.stage != null)
        {
            StageManager.instance.PlayNextCmd();
        }
        else if (shown?.id == StoryPurchase)
        {
            MainManager.instance.additiveTriggerInteractivePoint(StoryPurchasePoint);
            DialogueManager.Current?.NPCbk.SetActive(false);
        }
        Teach(shown?.type);
    }

    private static void Teach(ToolType? gained)
    {
        if (TutorialsManager.Current is not { } tutor)
            return;
        // The lesson under way ends first, whatever was gained, even when no new one follows.
        if (tutor.TeachContent == teachContent.firstPersonInterract)
            tutor.TutorialsEnd();
        if (gained == ToolType.special)
            tutor.TutorialsStart(teachContent.itemDetail);
        else if (gained == ToolType.file)
            tutor.TutorialsStart(teachContent.fileDetail);
    }
}
