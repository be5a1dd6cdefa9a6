namespace Lanternfall.Ui;

/// <summary>The icon of one tool. A click describes it, and <see cref="ToolUIManager"/> lets it be dragged.</summary>
public sealed class Tool : Component
{
    /// <summary>Both the tag and the layer of an icon.</summary>
    public const string Tag = "Tool";

    // A finger gets a small box with a wide round margin: pixels, and world units.
    private const float TouchBox = 50, TouchMargin = 1;

    [NotContent]
    public ToolModle? tool;

    protected override void OnStart()
    {
        ToolInit();
        Node.Need<Button>().Click.Add(ButDown);
        if (App.IsPhone || App.IsWindows)
            Node.Need<BoxCollider2D>().EdgeRadius = App.IsPhone ? TouchMargin : 0;
    }

    public void ToolInit()
    {
        if (tool == null)
            return;
        if (MainManager.instance.getToolsImageByName(tool.imageName) is { } picture)
            Node.Need<Image>().Picture = picture;
        if (App.IsPhone)
            Node.Need<BoxCollider2D>().Size = new Vector2(TouchBox);
    }

    public void ButDown()
    {
        // Putting a dragged icon back where it lay is no click.
        if (tool == null || ToolUIManager.Current is { IsCarrying: true })
            return;
        var ui = Canvas_Main.instance;
        ui.AcquirePanle.SetActive(true);
        ui.AcquirePanle.Need<Acquire>().ReadTool(tool);
        ui.UpdateGameUI_Moblie(false);
        ui.ButtonOpenAudio();
    }
}
