using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>The data hub: the configuration tables, the language and the records of the game in progress.</summary>
public sealed partial class DataManager : Game.Util.Singleton<DataManager>
{
    public const string QualityPreference = "curQualityLevel";

    /// <summary>The records of the game in progress; null on the start menu. See also <see cref="Records"/>.</summary>
    public SaveModle? save;
    public PlayerModle? player;

    public OrderedDictionary<string, LanguageModle> languageModles = [];
    public OrderedDictionary<string, TalkModle> talks = [];
    public OrderedDictionary<string, ToolModle> tools = [];
    public OrderedDictionary<string, InteractiveModle> interacts = [];
    public OrderedDictionary<string, SceneItemModle> sceneItems = [];
    public OrderedDictionary<string, NPCModle> npcItems = [];
    public OrderedDictionary<string, ShopItemBasicModle> shopItems = [];
    public OrderedDictionary<string, IntroductionSpriteModle> itdSpriteItems = [];
    public OrderedDictionary<string, MulSelectItemModle> mulSelectItems = [];
    public OrderedDictionary<string, SHDBasicModle> SHDBasicConfig = [];
    public OrderedDictionary<string, MaskBasicModle> MaskBasicConfig = [];
    public OrderedDictionary<string, MonsterBasicModle> MonsterBasicConfig = [];
    public OrderedDictionary<string, MapModle> MapBasicConfig = [];

    /// <summary>A <see cref="ConstPara.Quality"/> number; 0 until the tables have loaded.</summary>
    public readonly BaseAttribute<int> curQualityLevel = new(0);

    static DataManager() => Engine.Stopped += Depose;

    public void InitGameData() => InitConfigerData();

    /// <summary>Reads the tables. Their order matters: rows take texts and tools from the tables before them.</summary>
    public void InitConfigerData()
    {
        Load("LanguageConfig", languageModles = [], row => new LanguageModle(row), "lid", LanguageRows);
        Load("TalkConfig", talks = [], row => new TalkModle(row));
        Load("ToolConfig", tools = [], row => new ToolModle(row));
        Load("InteractiveConfig", interacts = [], row => new InteractiveModle(row));
        Load("SceneItemConfig", sceneItems = [], row => new SceneItemModle(row));
        Load("NpcConfig", npcItems = [], row => new NPCModle(row));
        Load("ShopConfig", shopItems = [], row => new ShopItemBasicModle(row));
        Load("IntroductionSpriteConfig", itdSpriteItems = [], row => new IntroductionSpriteModle(row));
        Load("MulSelectItemConfig", mulSelectItems = [], row => new MulSelectItemModle(row));
        Load("SHDBasicConfig", SHDBasicConfig = [], row => new SHDBasicModle(row));
        Load("MaskBasicConfig", MaskBasicConfig = [], row => new MaskBasicModle(row));
        Load("MonsterBasicConfig", MonsterBasicConfig = [], row => new MonsterBasicModle(row));
        Load("MapConfig", MapBasicConfig = [], row => new MapModle(row));

        var usual = App.IsPhone ? ConstPara.Quality.fluency : ConstPara.Quality.higher;
        var levels = Enum.GetValues<ConstPara.Quality>();
        curQualityLevel.setValue(Preferences.GetInt(QualityPreference, (int)usual, (int)levels.Min(), (int)levels.Max()), true);
    }

    /// <summary>Drops the game in progress; the tables stay.</summary>
    public void DesInitGameData() => (save, player) = (null, null);

    /// <summary>The id of the first map room that lists the room template, or <see cref="MapModle.NoRoom"/>.</summary>
    public string getMapRoomIDBySceneName(string sceneName) => MapBasicConfig.Values
        .Select(area => area.isSceneBelongRoom(sceneName))
        .FirstOrDefault(room => room != MapModle.NoRoom, MapModle.NoRoom);

    /// <summary>Fills a table from its resource. The first error stops the load and names the table and the row.</summary>
    private static void Load<T>(string name, OrderedDictionary<string, T> table, Func<JsonObject, T> build,
        string idKey = "id", Func<JsonArray, IEnumerable<JsonNode?>>? rowsOf = null)
    {
        string resource = "Config/" + name;
        string? id = null;
        try
        {
            var array = JSONParser.Parsing(resource) as JsonArray ?? throw new InvalidDataException("Missing, or not an array.");
            foreach (var item in rowsOf?.Invoke(array) ?? array)
            {
                id = null;
                var row = item as JsonObject ?? throw new InvalidDataException($"Row {table.Count + 1} is not an object.");
                id = row.Text(idKey);
                table.Add(id, build(row));
            }
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"{resource}{(id == null ? "" : $", row \"{id}\"")}: {error.Message}", error);
        }
    }

    private static IEnumerable<JsonNode?> LanguageRows(JsonArray table) =>
        LanguageModle.Groups.SelectMany(table[0]!.AsObject().Rows);
}
