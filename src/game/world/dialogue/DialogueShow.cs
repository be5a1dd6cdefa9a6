namespace Lanternfall.World;

/// <summary>The panel in which a held tool is chosen and shown to the figure.</summary>
public sealed class DialogueShow : Component
{
    private const float SelectAfterSeconds = 0.1f;

    /// <summary>One cell, carrying <see cref="DialogueTool"/>.</summary>
    public Template ToolProfad = null!;

    /// <summary>The strip that holds the cells.</summary>
    public Node ToolParten = null!;

    /// <summary>The picture, name and description of the selected tool.</summary>
    public Image Timage = null!;
    public Text Tname = null!, Tintroduce = null!;

    public Button ReturnBut = null!, ShowPropsBut = null!;

    /// <summary>The id of the selected tool; empty for none.</summary>
    [NotContent] public string Tid = "";

    private static DialogueManager Dialogue => DialogueManager.instance;

    private List<DialogueTool> Cells => ToolParten.GetAllInChildren<DialogueTool>(includeInactive: true);

    /// <summary>Makes a cell for each held tool, the latest first.</summary>
    public void InsTools()
    {
        ToolParten.DestroyChildrenNow();
        var held = Records.Player.hasTools;
        foreach (string tid in Enumerable.Reverse(held))
        {
            var cell = Scene.Instantiate(ToolProfad, ToolParten).Need<DialogueTool>();
            (cell.tool, cell.ShowPanel) = (DataManager.Instance.tools[tid], Node);
        }
        var pager = Node.Need<DialogueToolChange>();
        pager.ToolCount = held.Count;
        pager.ChangeValue();
        if (!ToolIsActive(Tid))
            Select(null);
        if (held.Count > 0)
            PlayToggle();
    }

    /// <summary>In a moment, presses the cell of the selected tool, or else the first.</summary>
    public void PlayToggle() => After(SelectAfterSeconds, () =>
    {
        if (!ToolIsActive(Tid))
            Tid = Cells[0].tool.id;
        GetToolToTid();
    });

    public bool ToolIsActive(string tid) => Records.Player.hasTools.Contains(tid);

    public void GetToolToTid() => Cells.Find(cell => cell.tool.id == Tid)?.ButDown();

    public void Select(ToolModle? tool)
    {
        (Tid, Tname.Content, Tintroduce.Content) = (tool?.id ?? "", tool?.name ?? "", tool?.des ?? "");
        Timage.ShowTool(tool);
        ShowPropsBut.Interactable = tool != null;
        Cells.ForEach(cell => cell.Chosen.SetActive(cell.tool == tool));
    }

    public void ShowProps()
    {
        if (Dialogue.NPC is not { } figure || !ToolIsActive(Tid))
            return;
        Node.Parent.PlayOpenClick();
        Dialogue.ShowOnly(null);
        figure.showItemEffect(Tid);
        if (StageManager.IsPlaying || Canvas_Main.instance.talkingPanle.IsActive)
            StageManager.instance.endStage += Dialogue.DialogueEnd;
        else
            Dialogue.DialogueEnd([]);
    }

    public void ReturnDown()
    {
        Dialogue.ButtonsDown();
        Node.Parent.PlayOpenClick();
    }

    protected override void OnCreate()
    {
        ReturnBut.Click.Add(ReturnDown);
        ShowPropsBut.Click.Add(ShowProps);
    }

    protected override void OnEnable() => InsTools();
}
