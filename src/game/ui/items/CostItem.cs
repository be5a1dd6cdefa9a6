namespace Lanternfall.Ui;

/// <summary>Consumables lying in a room, which only the lamp-runner can take.</summary>
public sealed class CostItem : Component
{
    private const string ConsumablesNote = "4";

    private static readonly string[] ToolsByKind = ["1002", "1003", "1004", "1005", "1007", "1006"];

    /// <summary>The id of this place, unique in the game; the save remembers it once it is empty.</summary>
    public string pid = "";

    public int count;

    /// <summary>A picture for each kind.</summary>
    public List<Picture> sprites = [];

    public Sprite? renderer;

    /// <summary>The kind: 0 sparks, 1 rice, 2 cinnabar, 3 firecrackers, 4 mask paste, 5 talisman.</summary>
    public int type;

    protected override void OnEnable() => renderer?.Picture = sprites.ElementAtOrDefault(type);

    protected override void OnStart()
    {
        if (isDesSelf())
            Node.Destroy();
    }

    /// <summary>Whether it has been taken in this game.</summary>
    public bool isDesSelf() => Records.Save.pickedCostItemPoints.Contains(pid);

    public void gainItems()
    {
        if (Records.Player.cRole != ConstPara.controlRole.lmq)
            return;
        if (DataManager.Instance.tools.TryGetValue(ToolsByKind.ElementAtOrDefault(type) ?? "", out var tool))
            Take(tool);
        else
            MainManager.DebugMsg("查无此消耗品");
        MainManager.instance.GainNote(ConsumablesNote, false);
    }

    private void Take(ToolModle tool)
    {
        Camera.Main?.Node.PlaySound("GainTool");
        tool.newGainCostItem(count);
        Canvas_Main.instance.OpenGainToolPanle(tool.id, count);
        if (!isDesSelf())
            Records.Save.pickedCostItemPoints.Add(pid);
        Node.Destroy();
    }
}
