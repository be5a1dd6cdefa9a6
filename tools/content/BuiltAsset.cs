namespace Lanternfall.Tools.Content;

/// <summary>An imported asset, with the file it came from and the assets it refers to.</summary>
public sealed class BuiltAsset(BundleEntry entry, string source)
{
    public BundleEntry Entry => entry;

    public string Source => source;

    public HashSet<BuiltAsset> References { get; } = [];
}
