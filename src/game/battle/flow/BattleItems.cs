namespace Lanternfall.Battle;

/// <summary>The tool ids of what is spent in a battle. A weapon is known by the id of its ammunition.</summary>
public static class BattleItems
{
    public const string Sparks = "1002", Rice = "1003", Cinnabar = "1004", Firecrackers = "1005", Talisman = "1006";

    /// <summary>The weapon holder that fires this ammunition, or null.</summary>
    public static string? HolderOf(string? ammunition) => ammunition switch
    {
        Sparks => "0",
        Rice => "2",
        Cinnabar => "3",
        Firecrackers => "1",
        _ => null,
    };

    /// <summary>Whether the hero has an entry for it; ammunition keeps its entry at 0.</summary>
    public static bool IsHeld(string? id) => id != null && Records.Player.costItems_lmq.ContainsKey(id);

    public static int Count(string? id) => id == null ? 0 : Records.Player.costItems_lmq.GetValueOrDefault(id);

    public static Picture? IconOf(string id) => DataManager.Instance.tools.TryGetValue(id, out var tool)
        ? MainManager.instance.getToolsImageByName(tool.imageName)
        : null;
}
