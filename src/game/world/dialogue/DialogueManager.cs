namespace Lanternfall.World;

/// <summary>The panel in which the player talks to a figure.</summary>
public sealed partial class DialogueManager : SceneWide<DialogueManager>
{
    /// <summary>The game button.</summary>
    public void GameDown() { }

    public Node MarketPanle = null!;

    [NotContent] public bool isChatShow;

    public void clear() { }

    public Node NPCbk = null!;

    public void NPCDialogue(string id) { }
}
