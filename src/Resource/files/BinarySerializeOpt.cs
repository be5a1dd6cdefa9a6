/*
 * Both overloads hand Read a way to open their stream, and Read parses it, closes it and turns the
 * failures it expects into a log entry and null.
 */
using System.Text.Json;

namespace Lanternfall.Resource;

/// <summary>Reads JSON onto records by exact key; a failure is logged and gives nothing.</summary>
public static class BinarySerializeOpt
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static T? JsonDeserialize<T>(string path) where T : class => Read<T>(() => File.OpenRead(path));

    internal static T? JsonDeserialize<T>(byte[] json) where T : class => Read<T>(() => new MemoryStream(json));

    /// <summary>
    /// Taking a function instead of a stream puts the opening inside the try, so a missing file
    /// also ends in null.
    /// </summary>
    private static T? Read<T>(Func<Stream> open) where T : class
    {
        try
        {
            using Stream json = open();
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error("此json无法转换成目标类 ," + failure);
            return null;
        }
    }
}
