using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>Turns packaged text resources into JSON values.</summary>
public sealed class JSONParser : Component
{
    public static JSONParser? _instance;

    /// <summary>The parsed resource, such as "Config/ToolConfig"; null when there is no such text.</summary>
    public static JsonNode? Parsing(string jsonfilename) => LoadConfigFromLocal(jsonfilename);

    public static JsonNode? LoadConfigFromLocal(string path) =>
        Assets.Text(path) is { } text ? GetJsonByStringData(text) : null;

    public static JsonNode? GetJsonByStringData(string text) => JsonNode.Parse(text);

    protected override void OnCreate() => _instance = this;
}
