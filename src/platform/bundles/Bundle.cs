namespace Lanternfall.Platform;

/// <summary>A set of assets that is loaded and unloaded together. Each asset is made when it is first asked for.</summary>
public sealed class Bundle : IDisposable
{
    private readonly Dictionary<(string Kind, string Name), BundleEntry> _entries;
    private readonly IDisposable? _source;

    public Bundle(string name, IReadOnlyList<BundleEntry> entries, IDisposable? source = null)
    {
        (Name, Entries, _source) = (name, entries, source);
        _entries = entries.ToDictionary(entry => (entry.Kind, entry.Name));
    }

    public string Name { get; }

    public IReadOnlyList<BundleEntry> Entries { get; }

    /// <exception cref="StartupException">The file is missing or damaged.</exception>
    public static Bundle Open(string file) => BundleFile.Read(Path.GetFileName(file), () =>
        new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, bufferSize: 0));

    /// <exception cref="StartupException">The bytes are no bundle.</exception>
    public static Bundle Open(string name, byte[] bytes) => BundleFile.Read(name, () => new MemoryStream(bytes));

    public T? Find<T>(string name) where T : Asset => (T?)Find(typeof(T), name);

    /// <summary>With <see cref="Asset"/> itself as the type, the first asset of any kind with that name.</summary>
    public Asset? Find(Type type, string name)
    {
        var entry = type == typeof(Asset)
            ? Entries.FirstOrDefault(candidate => candidate.Name == name)
            : _entries.GetValueOrDefault((type.Name, name));
        return entry == null ? null : entry.Loaded ?? Make(entry);
    }

    public void Dispose() => _source?.Dispose();

    private static Asset Make(BundleEntry entry)
    {
        var type = ContentTypes.Asset(entry.Kind);
        var asset = (Asset)Activator.CreateInstance(type)!;
        type.GetProperty(nameof(Asset.Name))!.SetValue(asset, entry.Name);

        // Known before it is read, so that assets may refer to each other.
        (asset.Entry, entry.Loaded) = (entry, asset);
        try
        {
            new ContentReader(asset).Fill(asset, ContentJson.Parse(entry.Header));
            asset.OnLoad();
            return asset;
        }
        catch
        {
            entry.Loaded = null;
            throw;
        }
    }
}
