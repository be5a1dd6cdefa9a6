namespace Lanternfall.Ui;

/// <summary>Fills the strip on its node with icons, and shuts the backpack when one of them is carried off the tray.</summary>
public sealed class ToolTray : Component
{
    /// <summary>One icon, with a <see cref="Tool"/>.</summary>
    public Template Icon = null!;

    public void Fill(List<ToolModle> tools)
    {
        var strip = Node.Need<ToolChange>();
        strip.rectTransform.DestroyChildrenNow();
        foreach (var tool in tools)
        {
            var icon = Scene.Instantiate(Icon, strip.rectTransform).Need<Tool>();
            icon.Node.Name = "Tool_" + tool.id;
            icon.tool = tool;
            icon.ToolInit();
        }
        strip.ToolCount = tools.Count;
        strip.ChangeValue();
        strip.Rewind();
        Node.SetActive(tools.Count > 0);
    }

    protected override void OnFrame()
    {
        if (ToolUIManager.Current is { IsCarrying: true } drag)
            Follow(drag);
    }

    /// <summary>Shuts the backpack if the ghost has left the tray.</summary>
    public void Follow(ToolUIManager drag)
    {
        // On phones the ghost floats above the finger: it is enough that either is still on the tray.
        var tray = Widgets.ScreenRectOf(Node);
        var reach = new Rect(tray.Min.X, tray.Min.Y, tray.Size.X, tray.Size.Y + ToolUIManager.Lift.Y);
        if (!reach.Contains(Widgets.ToScreen(drag.tempObj!)))
            BackPack.instance.Return();
    }
}
