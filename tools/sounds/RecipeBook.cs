/*
 * Turns a JSON file of sounds into named recipes, merging the named entries with the shared one.
 * The public Read parses the text and picks out those entries; the private Read lays an entry's
 * fields over a copy of the shared ones, brings play into list form and deserialises strictly, so
 * a misspelt field fails instead of being ignored.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Lanternfall.Tools.Sounds;

/// <summary>Reads a file of recipes by clip name; the entry "*" holds what they have in common.</summary>
public static class RecipeBook
{
    private const string Shared = "*";

    private static readonly JsonDocumentOptions Syntax =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, AllowDuplicateProperties = false };

    private static readonly JsonSerializerOptions Strict =
        new(JsonSerializerDefaults.Web) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    /// <exception cref="FormatException">A recipe has an unknown or ill-formed field.</exception>
    public static List<(string Name, Recipe Recipe)> Read(string json)
    {
        var book = JsonNode.Parse(json, documentOptions: Syntax) as JsonObject ?? throw new FormatException("expected an object");
        var entries = book.Where(entry => entry.Key != Shared);
        return [.. entries.Select(entry => (entry.Key, Read(entry.Key, entry.Value, book[Shared])))];
    }

    private static Recipe Read(string name, JsonNode? entry, JsonNode? shared)
    {
        var fields = shared?.DeepClone() as JsonObject ?? [];
        // An entry that is not an object is shorthand for its play field: "a" becomes { play: "a"
        // } and then ["a"]. Values are cloned because a JsonNode can have only one parent.
        foreach (var (key, value) in entry as JsonObject ?? new JsonObject { ["play"] = entry?.DeepClone() })
            fields[key] = value?.DeepClone();
        if (fields["play"] is not JsonArray)
            fields["play"] = new JsonArray(fields["play"]?.DeepClone() ?? "");
        try
        {
            return fields.Deserialize<Recipe>(Strict)!;
        }
        catch (JsonException error)
        {
            throw new FormatException($"{name}: unknown or ill-formed field \"{error.Path?.TrimStart('$', '.')}\"");
        }
    }
}
