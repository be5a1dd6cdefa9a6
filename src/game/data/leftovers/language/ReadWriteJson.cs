using System.Text;
using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>The language editor's own copies of four tables, apart from those of the data hub.</summary>
public sealed class ReadWriteJson : Component
{
    public const string LanguageTable = "Config/LanguageConfig2";

    public static ReadWriteJson? _instance;

    public OrderedDictionary<string, LanguageModle> languageModles { get; private set; } = [];

    public OrderedDictionary<string, TalkModle> talks { get; private set; } = [];

    public OrderedDictionary<string, InteractiveModle> interacts { get; private set; } = [];

    public OrderedDictionary<string, SceneItemModle> sceneItems { get; private set; } = [];

    /// <summary>The editor's language table as it now stands, with the rows added since it was read.</summary>
    internal JsonArray LanguageRows { get; private set; } = [];

    public void DesInitGameData()
    {
        languageModles.Clear();
        talks.Clear();
        interacts.Clear();
        sceneItems.Clear();
    }

    /// <summary>Replaces a file with one line.</summary>
    public void Createfile(string path, string text) => SafeFile.Write(path, Encoding.UTF8.GetBytes(text + Environment.NewLine));

    protected override void OnCreate() => _instance = this;

    protected override void OnStart()
    {
        LanguageRows = Parse(LanguageTable);
        languageModles = ById(LanguageRows, row => new LanguageModle(row));
        talks = ById(Parse("Config/TalkConfig"), row => new TalkModle(row));
        interacts = ById(Parse("Config/InteractiveConfig"), row => new InteractiveModle(row));
        sceneItems = ById(Parse("Config/SceneItemConfig"), row => new SceneItemModle(row));
    }

    private static JsonArray Parse(string table) => JSONParser.Parsing(table)?.AsArray() ?? [];

    private static OrderedDictionary<string, T> ById<T>(JsonArray table, Func<JsonObject, T> build) =>
        table.Select(row => row!.AsObject()).ToMap(row => row.Text("id"), build);
}
