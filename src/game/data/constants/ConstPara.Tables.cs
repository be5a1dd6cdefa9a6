namespace Lanternfall.Data;

// Room lists, puzzle answers and exchange rates.
public sealed partial class ConstPara
{
    /// <summary>Each battle template with the side-view rooms that use it.</summary>
    public static readonly OrderedDictionary<string, List<string>> battleScene_SceneName = new()
    {
        ["battleScene_XSD_0"] = ["Scene_0_8", "Scene_0_14", "Scene_0_16", "Scene_0_18"],
        ["battleScene_HY_0"] = ["Scene_0_11"],
        ["battleScene_CK_0"] = ["Scene_0_20"],
        ["battleScene_CK_1"] = ["Scene_0_19"],
        ["battleScene_CK_2"] = ["Scene_0_4"],
        ["battleScene_KT_0"] = ["Scene_0_9"],
        ["battleScene_DT_0"] = ["Scene_0_10"],
        ["battleScene_WSJ_0"] = ["Scene_0_5"],
    };

    /// <summary>Rooms in which the hand light is off.</summary>
    public static readonly List<string> sceneNoPlayerLights = ["Scene_0_28", "Scene_0_29"];

    /// <summary>Rooms in which the boss may appear.</summary>
    public static readonly string[] spawnBossSpMapName =
        ["Scene_1_2", "Scene_1_3", "Scene_1_4", "Scene_1_5", "Scene_3_16", "Scene_3_17", "Scene_3_18", "Scene_3_19"];

    /// <summary>Rooms in which floor traps are laid.</summary>
    public static readonly string[] spawnTrapSpMapName = ["Scene_3_16", "Scene_3_17", "Scene_3_18", "Scene_3_19"];

    /// <summary>Rooms in which the mask can be neither put on nor taken off.</summary>
    public static readonly string[] cannotTakeMaskMapName = ["Scene_3_0", "Scene_3_1", "Scene_3_2", "Scene_3_3", "Scene_3_4"];

    /// <summary>The solved turn of each altar disc.</summary>
    public static readonly int[] altarDiscAnser = [0, 2, 3, 5];

    /// <summary>The factor of each herb in the weighing game.</summary>
    public static readonly int[] yaoCaiAddtiveTenCoinM = [2, 1, 1, 2, 3, 2, 1, 2, 3, 2, 1, 3];

    // The order games: slots (gid) and, index for index, the tools (tid) that belong in them.
    // lw: memorial tablets; cq: the bookshelf; sp: stone pictures.
    public static readonly string[] lwOrderAnser_gid = ["14", "15", "5", "4", "3", "9", "17"];
    public static readonly string[] lwOrderAnser_tid = ["90", "104", "82", "95", "99", "85", "105"];
    public static readonly string[] cqOrderAnser_gid = ["1", "4", "5", "7"];
    public static readonly string[] cqOrderAnser_tid = ["83", "91", "92", "87"];
    public static readonly string[] spOrderAnser_gid = ["0", "1", "2", "3"];
    public static readonly string[] spOrderAnser_tid = ["123", "125", "124", "126"];

    /// <summary>[a, b] is what one unit of currency a is worth in currency b, both by <see cref="currencyType"/>.</summary>
    public static readonly float[,] currencyExchangeRate =
    {
        { 1, 10, 20, 100 },
        { 0.1f, 1, 2, 10 },
        { 0.05f, 0.5f, 1, 5 },
        { 0.01f, 0.1f, 0.2f, 1 },
    };
}
