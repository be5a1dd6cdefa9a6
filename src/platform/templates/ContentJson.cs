using System.Text.Json;

namespace Lanternfall.Platform;

/// <summary>JSON as people write it, with comments and trailing commas.</summary>
public static class ContentJson
{
    public static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 128,
    };

    public static JsonElement Parse(string json) => JsonElement.Parse(json, Options);

    /// <summary>The items of an array; any other value stands for a list of one.</summary>
    public static IEnumerable<JsonElement> Items(this JsonElement value) =>
        value.ValueKind == JsonValueKind.Array ? value.EnumerateArray() : [value];
}
