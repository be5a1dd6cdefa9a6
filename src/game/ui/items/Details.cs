namespace Lanternfall.Ui;

/// <summary>The panel with a tool's long text.</summary>
public sealed class Details : Component
{
    /// <summary>Having read these tools starts those points.</summary>
    private static readonly Dictionary<string, string> PointsByTool = new() { ["57"] = "189", ["98"] = "373" };

    /// <summary>The tool whose text the panel holds.</summary>
    [NotContent]
    public string tid = "";

    /// <summary>The scrolling content that holds the text.</summary>
    public Node TextCount = null!;

    public Text Body => Node.GetInChildren<Text>(includeInactive: true)!;

    protected override void OnEnable() => TextCount.UiRect.AnchoredPosition = Vector2.Zero;

    protected override void OnStart() => Node.Need<Button>().Click.Add(DownBut);

    /// <summary>Takes a tool's long text, without showing the panel.</summary>
    public void Prepare(ToolModle tool) => (tid, Body.Content) = (tool.id, tool.detailsDes ?? "");

    public void DownBut()
    {
        if (PointsByTool.TryGetValue(tid, out string? point))
            MainManager.instance.additiveTriggerInteractivePoint(point);
        Node.Parent.PlayCloseClick();
        Node.SetActive(false);
    }
}
