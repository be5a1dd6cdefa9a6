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
        Directory.CreateDirectory(folder);
        Parallel.ForEach(bundles, bundle =>
        {
            var file = Path.Combine(folder, bundle.Key);
            if (IsUpToDate(file, bundle.Value))
                return;

            // Renamed into place, so that a game that is running keeps reading the old file.
            using (var stream = File.Create(file + ".new"))
                BundleFile.Write(stream, bundle.Value);
            File.Move(file + ".new", file, overwrite: true);
        });
        File.WriteAllLines(Path.Combine(folder, BundleLoader.ManifestName), bundles.Keys.Order(StringComparer.Ordinal));
    }

    private static bool MayLeaveCommon(BuiltAsset asset) => asset.Source.StartsWith("chapters/") || asset.Source.StartsWith("puzzles/");

    private static List<BundleEntry> EntriesOf(IEnumerable<BuiltAsset> assets) =>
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
