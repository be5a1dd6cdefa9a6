using System.Text.Json.Nodes;
using Lanternfall.Data;

namespace Lanternfall.Tools.Tables;

/// <summary>Shapes that several packaged tables share.</summary>
internal static class Columns
{
    /// <summary>A list of texts as the tables hold it: [{ "cmd": ... }, ...].</summary>
    public static JsonArray Column<T>(this IEnumerable<T> items, string cell, Func<T, string> text) =>
        items.Select(item => new JsonObject { [cell] = text(item) }).ToJson();

    /// <summary>The packed "when" of a row, or the list that always holds.</summary>
    public static string When(this SourceRow row, Vocabulary words, string always) =>
        row.Find("when") is { } terms ? words.Pack(terms) : always;
}
