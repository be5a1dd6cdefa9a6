using System.Globalization;
using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>Typed getters for the cells of table rows and saves. A missing key is logged and gives the empty value.</summary>
public static class Cells
{
    public static string Text(this JsonObject row, string key) => row.TextOrNull(key) ?? "";

    /// <summary>For a cell in which a JSON null means something other than the empty text.</summary>
    public static string? TextOrNull(this JsonObject row, string key) => Has(row, key) ? (string?)row[key] : "";

    /// <summary>The number, truncated toward zero.</summary>
    public static int Int(this JsonObject row, string key) => (int)Number(row, key);

    public static float Float(this JsonObject row, string key) => (float)Number(row, key);

    public static bool Flag(this JsonObject row, string key) => Has(row, key) && (bool)row[key]!;

    public static IEnumerable<JsonObject> Rows(this JsonObject row, string key) =>
        Items(row, key).Select(item => item!.AsObject());

    public static List<string> Strings(this JsonObject row, string key) => [.. Items(row, key).Select(item => (string)item!)];

    /// <summary>One text cell of each object in an array: "cmds": [{ "cmd": ... }, ...].</summary>
    public static List<string> Column(this JsonObject row, string key, string cell) =>
        [.. row.Rows(key).Select(item => item.Text(cell))];

    // The forms with a default are for keys that may well be absent, and log nothing.

    public static string Text(this JsonObject row, string key, string absent) => row.ContainsKey(key) ? row.Text(key) : absent;

    public static int Int(this JsonObject row, string key, int absent) => row.ContainsKey(key) ? row.Int(key) : absent;

    public static float Float(this JsonObject row, string key, float absent) => row.ContainsKey(key) ? row.Float(key) : absent;

    public static bool Flag(this JsonObject row, string key, bool absent) => row.ContainsKey(key) ? row.Flag(key) : absent;

    public static JsonArray ToJson(this IEnumerable<string> texts) => [.. texts.Select(text => (JsonNode)text)];

    public static JsonArray ToJson(this IEnumerable<JsonObject> rows) => [.. rows];

    private static JsonArray Items(JsonObject row, string key) => Has(row, key) ? row[key]?.AsArray() ?? [] : [];

    // Through its text, because a node made in memory converts only to the very type it was made from.
    private static double Number(JsonObject row, string key) =>
        Has(row, key) ? double.Parse(row[key]?.ToJsonString() ?? "null", CultureInfo.InvariantCulture) : 0;

    private static bool Has(JsonObject row, string key)
    {
        if (row.ContainsKey(key))
            return true;
        Log.Info("not the key: " + key);
        return false;
    }
}
