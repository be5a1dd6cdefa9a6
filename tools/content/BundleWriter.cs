namespace Lanternfall.Tools.Content;

/// <summary>
/// Sorts assets into bundles. A chapter's bundle holds its chapter object and the chapter and puzzle content that is reached
/// only through chapter objects; everything else is common.
/// </summary>
public static class BundleWriter
{
    private const string ChapterObject = "manager_";
    private const string ChapterBundle = "chacpter_";

    public static Dictionary<string, List<BundleEntry>> Sort(IReadOnlyCollection<BuiltAsset> assets)
    {
        var chapters = assets
            .Where(asset => asset.Entry.Kind == nameof(Template) && asset.Entry.Name.StartsWith(ChapterObject))
            .ToDictionary(root => ChapterBundle + root.Entry.Name[ChapterObject.Length..], root => Reached([root]));
        var common = Reached(assets.Where(asset => !MayLeaveCommon(asset) || !chapters.Values.Any(set => set.Contains(asset))));

        var bundles = chapters.ToDictionary(chapter => chapter.Key, chapter => EntriesOf(chapter.Value.Except(common)));
        bundles[Assets.CommonBundle] = EntriesOf(common);
        return bundles;
    }

    public static void Write(IReadOnlyCollection<BuiltAsset> assets, string folder)
    {
        var bundles = Sort(assets);
        Parallel.ForEach(bundles, bundle => WriteIfChanged(Path.Combine(folder, bundle.Key), bundle.Value));
        // Renamed into place as well: a game that starts while it is written must not read half a list.
        var manifest = string.Concat(bundles.Keys.Order(StringComparer.Ordinal).Select(name => name + "\n"));
        SafeFile.Write(Path.Combine(folder, BundleLoader.ManifestName), System.Text.Encoding.UTF8.GetBytes(manifest));
    }

    public static void WriteIfChanged(string file, List<BundleEntry> entries)
    {
        if (IsUpToDate(file, entries))
            return;

        // Renamed into place, so that a game that is running keeps reading the old file.
        var draft = $"{file}.{Environment.ProcessId}";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using (var stream = File.Create(draft))
            BundleFile.Write(stream, entries);
        File.Move(draft, file, overwrite: true);
    }

    private static bool MayLeaveCommon(BuiltAsset asset) =>
        asset.Source.StartsWith("chapters/") || asset.Source.StartsWith("puzzles/");

    public static List<BundleEntry> EntriesOf(IEnumerable<BuiltAsset> assets) =>
        [.. assets.Select(asset => asset.Entry).OrderBy(entry => $"{entry.Kind} {entry.Name}", StringComparer.Ordinal)];

    private static HashSet<BuiltAsset> Reached(IEnumerable<BuiltAsset> roots)
    {
        var reached = new HashSet<BuiltAsset>();
        var pending = new Stack<BuiltAsset>(roots);
        while (pending.TryPop(out var asset))
        {
            if (!reached.Add(asset))
                continue;
            foreach (var reference in asset.References)
                pending.Push(reference);
        }
        return reached;
    }

    private static bool IsUpToDate(string file, List<BundleEntry> entries)
    {
        try
        {
            using var old = Bundle.Open(file);
            return BundleFile.IndexOf(old.Entries).AsSpan().SequenceEqual(BundleFile.IndexOf(entries));
        }
        catch (StartupException)
        {
            return false;
        }
    }
}
