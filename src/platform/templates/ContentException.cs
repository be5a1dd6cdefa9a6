namespace Lanternfall.Platform;

/// <summary>A mistake in content. On its way up it gathers where it was found.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public ContentException In(string place) => new($"{place}: {Message}");
}
