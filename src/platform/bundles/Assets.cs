using System.IO.Enumeration;

namespace Lanternfall.Platform;

/// <summary>Finds assets by name in the bundles that are loaded. The common bundle loads itself at the first look.</summary>
public static class Assets
{
    public const string CommonBundle = "common";

    private static readonly List<Bundle> Mounted = [];

    public static IReadOnlyList<Bundle> Bundles
    {
        get
        {
            if (Mounted.Count == 0)
                Mounted.Add(Bundle.Open(Path.Combine(App.DataFolder, CommonBundle)));
            return Mounted;
        }
    }

    public static T Load<T>(string name) where T : Asset =>
        Find<T>(name) ?? throw new ContentException($"there is no {typeof(T).Name} \"{name}\"");

    public static T? Find<T>(string name) where T : Asset => (T?)Find(typeof(T), name);

    public static Asset? Find(Type type, string name)
    {
        for (var i = Bundles.Count - 1; i >= 0; i--)
        {
            if (Mounted[i].Find(type, name) is { } asset)
                return asset;
        }
        return null;
    }

    /// <summary>The names that fit a pattern with "*" and "?", with numbers in counting order.</summary>
    public static List<string> Names(Type type, string pattern = "*") =>
    [
        .. Bundles.SelectMany(bundle => bundle.Entries)
            .Where(entry => entry.Kind == type.Name && FileSystemName.MatchesSimpleExpression(pattern, entry.Name, false))
            .Select(entry => entry.Name)
            .Distinct()
            .OrderBy(CountingKey, StringComparer.Ordinal),
    ];

    /// <summary>A packaged text by its path, or null.</summary>
    public static string? Text(string path) => Find<TextAsset>(path)?.Text;

    /// <summary>Makes a bundle's assets findable, ahead of those mounted before it.</summary>
    public static void Mount(Bundle bundle)
    {
        if (bundle.Name == CommonBundle)
            Unload(CommonBundle);
        else
            _ = Bundles;
        Mounted.Add(bundle);
    }

    /// <summary>Assets already handed out stay usable; the file closes when the last of them is collected.</summary>
    public static void Unload(string bundleName) => Mounted.RemoveAll(bundle => bundle.Name == bundleName);

    public static bool IsLoaded(string bundleName) => Mounted.Exists(bundle => bundle.Name == bundleName);

    public static void UnloadAll() => Mounted.Clear();

    private static string CountingKey(string name)
    {
        var key = new System.Text.StringBuilder();
        for (var start = 0; start < name.Length;)
        {
            var digits = name.Skip(start).TakeWhile(char.IsAsciiDigit).Count();
            key.Append('0', digits == 0 ? 0 : Math.Max(0, 9 - digits)).Append(name, start, Math.Max(digits, 1));
            start += Math.Max(digits, 1);
        }
        return key.ToString();
    }
}
