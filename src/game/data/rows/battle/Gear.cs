using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>What masks and weapons share: level tables, and the price of an upgrade or a repair.</summary>
internal static class Gear
{
    public const int TooFewPointsText = 20079;
    private const int TooLittleMaterialText = 20080, TopLevelText = 20081;

    /// <summary>One column of a row's level table.</summary>
    public static OrderedDictionary<int, T> ByLevel<T>(this JsonObject row, string cell, Func<JsonObject, string, T> read) =>
        row.Rows("LevelRes").ToMap(level => level.Int("level"), level => read(level, cell));

    public static bool HasLevel(int level, int maxLevel) => level <= maxLevel || Refuse("无下一等级", TopLevelText);

    public static bool HasPoints(int points) => Records.Player.bp_lmq.getValue() >= points || Refuse("BP数不够", TooFewPointsText);

    public static bool HasMaterial(string tool, int count, string complaint) =>
        (Records.Player.costItems_lmq.TryGetValue(tool, out int held) && held >= count)
        || Refuse(complaint, TooLittleMaterialText);

    /// <summary>The material keeps its key even at a count of 0.</summary>
    public static void Pay(int points, string material, int count)
    {
        Records.Player.bp_lmq.Add(-points);
        Records.Player.costItems_lmq[material] -= count;
    }

    /// <summary>Says why, in the log and on the hint line. Always false.</summary>
    public static bool Refuse(string reason, int hintText)
    {
        MainManager.DebugMsg(reason);
        Canvas_Main.Current?.OpenHintLine(Texts.Plain(hintText), "");
        return false;
    }
}
