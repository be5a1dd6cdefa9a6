/*
 * Parses content JSON into nodes and writes them back compactly; mistakes leave as
 * ContentException, ready for the job's source to be put before them.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternfall.Tools.Content;

/// <summary>Reads hand-written JSON and writes it back without the comments and spaces.</summary>
public static class JsonSource
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        MaxDepth = ContentJson.Options.MaxDepth,
    };

    public static JsonNode Parse(string text)
    {
        try
        {
            // The JSON literal null parses to a null node, hence the second exception.
            return JsonNode.Parse(text, documentOptions: ContentJson.Options with { AllowDuplicateProperties = false })
                ?? throw new ContentException("the file holds nothing");
        }
        catch (JsonException e)
        {
            // LineNumber counts from zero; the position that the message repeats is cut off.
            throw new ContentException(
                e.LineNumber == null ? e.Message : $"line {e.LineNumber + 1}: {e.Message.Split(" LineNumber")[0]}");
        }
    }

    public static string Write(JsonNode json) => json.ToJsonString(Compact);
}
