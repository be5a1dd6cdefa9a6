/*
 * Draws its tool once at start and hands a press to the panel's DialogueShow, which moves the
 * selection; InsTools fills tool and ShowPanel right after instantiating, since OnStart reads the
 * tool.
 */
namespace Lanternfall.World;

/// <summary>One held tool in the strip of the show panel.</summary>
public sealed class DialogueTool : Component
{
    private const float PhoneColliderSize = 50;

    public Image Icon = null!;

    /// <summary>Shown while this is the selected tool.</summary>
    public Node Chosen = null!;

    [NotContent] public ToolModle tool = null!;
    [NotContent] public Node ShowPanel = null!;

    public void ToolInit()
    {
        Icon.ShowTool(tool);
        if (App.IsPhone)
            Node.Need<BoxCollider2D>().Size = new Vector2(PhoneColliderSize);
    }

    /// <summary>
    /// GetToolToTid also calls this without a click, so the sound plays then too.
    /// </summary>
    public void ButDown()
    {
        ShowPanel.Need<DialogueShow>().Select(tool);
        Node.PlayOpenClick();
    }

    protected override void OnStart()
    {
        ToolInit();
        Node.Need<Button>().Click.Add(ButDown);
        // Other platforms keep the template's radius.
        if (App.IsPhone || App.IsWindows)
            Node.Need<BoxCollider2D>().EdgeRadius = App.IsPhone ? 1 : 0;
    }
}
