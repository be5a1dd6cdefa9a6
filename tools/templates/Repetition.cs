/*
 * Turns a "repeat" into a sequence of scopes and offsets, one pair for each copy. Of brings the
 * short forms to one rule object and settles the count; Copy then works out the place and the
 * values of one index. Copies are made only as the caller enumerates them, so a bad "step" or
 * "radius" is reported then.
 */
using System.Text.Json.Nodes;

namespace Lanternfall.Tools.Templates;

/// <summary>The copies that a node's "repeat" asks for: each one's placeholders and how far it lies from the first.</summary>
internal static class Repetition
{
    private static readonly string[] Keys = ["count", "each", "from", "columns", "step", "radius", "start", "sweep"];

    public static IEnumerable<(Placeholders Scope, Vector3 Offset)> Of(JsonNode? repeat, Placeholders outer)
    {
        if (repeat == null)
            return [(outer, Vector3.Zero)];
        // A bare 3 is read as {"count": 3} and a bare array as {"each": [...]}.
        var rule = repeat as JsonObject ?? new JsonObject { [repeat is JsonArray ? "each" : "count"] = repeat.DeepClone() };
        if (rule.FirstOrDefault(entry => !Keys.Contains(entry.Key)).Key is { } unknown)
            throw new ContentException($"repeat: \"{unknown}\" is none of {string.Join(", ", Keys)}");

        var items = rule["each"]?.AsArray();
        // The length of "each" wins over "count"; with neither there are no copies.
        var count = items?.Count ?? (int)Number(rule["count"], 0);
        return Enumerable.Range(0, count).Select(index => Copy(rule, index, count, items?[index], outer));
    }

    /// <summary>
    /// Missing numbers become zero: [2] gives (2, 0, 0).
    /// </summary>
    public static Vector3 VectorOf(JsonNode? json) => json is JsonArray numbers
        ? new Vector3([.. numbers.Select(number => Number(number, 0)), 0, 0])
        : Vector3.Zero;

    private static (Placeholders, Vector3) Copy(JsonObject rule, int index, int count, JsonNode? item, Placeholders outer)
    {
        var isGrid = rule.ContainsKey("columns");
        // Without columns the divisor is the count, so the row stays 0. With 3 columns, index 4 is
        // row 1, column 1, and a step of [2, -1] moves it by (2, -1, 0).
        var (row, column) = Math.DivRem(index, (int)Number(rule["columns"], count));
        // Dividing by the count keeps a full turn from ending on its first copy: four copies stand
        // at 90, 0, -90 and -180.
        var angle = Number(rule["start"], 90) + Number(rule["sweep"], -360) * index / count;
        var offset = VectorOf(rule["step"]) * (isGrid ? new Vector3(column, row, 0) : new Vector3(index))
            + (Maths.Direction(angle) * Number(rule["radius"], 0)).WithZ();

        var values = new Dictionary<string, JsonNode?>
        {
            ["i"] = index + (int)Number(rule["from"], 0),
            ["column"] = column,
            ["row"] = row,
            ["angle"] = angle,
            ["item"] = item,
        };
        // An item's own fields are set last, so one named "i" or "row" replaces the built-in
        // value.
        foreach (var (key, value) in item as JsonObject ?? [])
            values[key] = value;
        foreach (var (place, value) in (item as JsonArray ?? []).Index())
            values[$"item{place}"] = value;
        return (outer.With(values), offset);
    }

    private static float Number(JsonNode? json, float fallback) => json == null ? fallback
        : float.TryParse(json.ToString(), out var number) ? number
        : throw new ContentException($"repeat: {json.ToJsonString()} is not a number");
}
