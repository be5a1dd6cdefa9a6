namespace Lanternfall.Puzzles;

// For the games that are fed with tools.
public abstract partial class SmallGame<T>
{
    protected static bool HasGained(params string[] tools) => tools.All(Records.Player.gainedTools.Contains);

    protected static bool HasUsed(params string[] tools) => tools.All(Records.Player.usedTools.Contains);

    /// <summary>Moves those of the tools that are held to the used ones, as a skip does.</summary>
    protected static void UseUp(params string[] tools) => Array.ForEach(tools, tool => StageManager.instance.mauUseTool(tool));

    /// <summary>Puts used tools back in the bag: one taken off its place, or all that an earlier visit left lying.</summary>
    protected static void GiveBack(params string[] tools)
    {
        var player = Records.Player;
        foreach (string tool in tools)
        {
            if (player.usedTools.RemoveAll(used => used == tool) > 0 && !player.hasTools.Contains(tool))
                player.hasTools.Add(tool);
        }
    }

    /// <summary>A tool has worked, anywhere, while the room exists. <paramref name="hit"/> is what it was used on.</summary>
    protected virtual void OnToolUsed(string tool, Node? hit) { }

    /// <summary>A tool has been refused, or the quick-use bar closed without one.</summary>
    protected virtual void OnToolRefused() { }

    private void JoinToolHooks()
    {
        MainManager.Current?.useItemDelegate += HearToolUse;
        MainManager.Current?.useItemFaultDelegate += HearToolRefusal;
    }

    private void LeaveToolHooks()
    {
        MainManager.Current?.useItemDelegate -= HearToolUse;
        MainManager.Current?.useItemFaultDelegate -= HearToolRefusal;
    }

    private void HearToolUse(params object[] args)
    {
        OnToolUsed((string)args[0], (Node?)args[1]);
        if (IsOpen)
            RefreshSkip();
    }

    private void HearToolRefusal(params object[] args) => OnToolRefused();
}
