/*
 * Copies a JSON tree with the placeholders in its keys and texts filled in, leaving the given tree
 * as it was. Evaluate settles one pair of braces for both Fill and FillText, first as a name, then
 * as a sum. Values are cloned on the way out, because a JSON node can have only one parent.
 */
using System.Data;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Lanternfall.Tools.Templates;

/// <summary>
/// Fills "{name}" and sums such as "{i * 2 + 1}" into a template's texts. A text that is one placeholder becomes the value
/// itself, of whatever type; braces round anything without a known name are left alone.
/// </summary>
internal sealed partial class Placeholders(Dictionary<string, JsonNode?> values)
{
    /// <summary>
    /// DistinctBy keeps the first entry for a key, so inner must come first for its values to hide
    /// the outer ones.
    /// </summary>
    public Placeholders With(Dictionary<string, JsonNode?> inner) =>
        new(inner.Concat(values).DistinctBy(entry => entry.Key).ToDictionary());

    public JsonNode? Fill(JsonNode? json) => json switch
    {
        JsonObject fields => new JsonObject(fields.Select(field => KeyValuePair.Create(FillText(field.Key), Fill(field.Value)))),
        JsonArray items => new JsonArray([.. items.Select(Fill)]),
        JsonValue value when value.TryGetValue<string>(out var text) =>
            Braces().Match(text) is { Success: true } only && only.Length == text.Length ? Evaluate(only) : FillText(text),
        _ => json?.DeepClone(),
    };

    public string FillText(string text) => Braces().Replace(text, match => Evaluate(match)?.ToString() ?? "");

    private JsonNode? Evaluate(Match placeholder)
    {
        var sum = placeholder.Groups[1].Value;
        if (values.TryGetValue(sum, out var value))
            return value?.DeepClone();
        var names = Names().Matches(sum);
        if (names.Count == 0 || !names.All(name => values.ContainsKey(name.Value)))
            return placeholder.Value;
        try
        {
            using var calculator = new DataTable();
            // The parentheses keep a negative value whole: {5 - n} with n at -2 is computed as 5 -
            // (-2), which gives 7.
            var result = calculator.Compute(Names().Replace(sum, name => $"({values[name.Value]})"), null);
            return Math.Round(Convert.ToDouble(result), 6);
        }
        catch (DataException)
        {
            throw new ContentException($"{placeholder.Value} is not a sum of numbers");
        }
    }

    [GeneratedRegex(@"\{([^{}]+)\}")]
    private static partial Regex Braces();

    [GeneratedRegex(@"[A-Za-z_]\w*")]
    private static partial Regex Names();
}
