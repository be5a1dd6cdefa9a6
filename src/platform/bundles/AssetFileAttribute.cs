namespace Lanternfall.Platform;

/// <summary>
/// Marks an asset that is nothing but JSON: the build packs each file with this ending as one, named after the
/// file.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFileAttribute(string ending) : Attribute
{
    public string Ending => ending;
}
