namespace Lanternfall.Platform;

/// <summary>A component that shows assets which its template does not name. They are prefetched with the template.</summary>
public interface INeedsAssets
{
    /// <summary>Asked of the template's model, which is outside the scene.</summary>
    IEnumerable<Asset> NeededAssets { get; }
}
