namespace Lanternfall.Platform;

/// <summary>Loads the bundles that a folder's manifest lists, in the background. Each depends only on the common one.</summary>
public sealed class BundleLoader(string folder)
{
    /// <summary>A text file with one bundle name on each line.</summary>
    public const string ManifestName = "manifest";

    /// <summary>Empty until <see cref="Initialize"/>.</summary>
    public IReadOnlyList<string> Manifest { get; private set; } = [];

    /// <exception cref="StartupException">There is no manifest.</exception>
    public void Initialize()
    {
        var file = Path.Combine(folder, ManifestName);
        Manifest = File.Exists(file)
            ? File.ReadAllLines(file)
            : throw new StartupException($"There is no built content in {folder}; start the game with ./play.");
    }

    /// <summary>Null when the manifest does not list the bundle.</summary>
    public AssetRequest? LoadAsync(string bundleName, string assetName, Type type)
    {
        if (!Manifest.Contains(bundleName))
            return null;
        var opening = Assets.IsLoaded(bundleName) ? null : Task.Run(() => Bundle.Open(Path.Combine(folder, bundleName)));
        return new AssetRequest(opening, assetName, type);
    }

    /// <summary>Loads every bundle at once, for tools that look at all the content.</summary>
    public void LoadAll()
    {
        Initialize();
        foreach (var name in Manifest.Where(name => !Assets.IsLoaded(name)))
            Assets.Mount(Bundle.Open(Path.Combine(folder, name)));
    }

    public void Unload(string bundleName)
    {
        if (bundleName != Assets.CommonBundle)
            Assets.Unload(bundleName);
    }
}
