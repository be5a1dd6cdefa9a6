using System.Text.Json;

namespace Lanternfall.Platform;

/// <summary>A type with a short form of its own in content. Copies of a node share such a value.</summary>
public interface IContentValue<out TSelf>
{
    static abstract TSelf FromContent(JsonElement value, ContentReader reader);
}
