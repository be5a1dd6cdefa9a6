/*
 * Run imports a content folder and then verifies the result. Import lets each importer plan its
 * jobs, runs them in parallel through an ImportCache and gathers the entries by kind and name. If
 * that went without mistakes, the assets are mounted and Verify loads the fresh ones, runs their
 * own checks and records their references, which BundleWriter later follows. Errors on the way are
 * caught by Attempt and kept as mistakes, so one run can report many.
 */
using System.Collections.Concurrent;

namespace Lanternfall.Tools.Content;

/// <summary>Imports a content folder and tries out every asset.</summary>
/// <param name="content">The sources.</param>
/// <param name="basis">An earlier build whose assets need not be tried again.</param>
public sealed class ContentBuild(ContentFolder content, ContentBuild? basis = null)
{
    /// <summary>
    /// Jobs on several threads add mistakes, hence the concurrent bag. The dictionary of assets is
    /// filled on one thread after the jobs have ended.
    /// </summary>
    private readonly ConcurrentBag<string> _mistakes = [];
    private readonly Dictionary<(string Kind, string Name), BuiltAsset> _assets = [];

    /// <summary>
    /// Sorted because the order in which parallel jobs fail differs from run to run.
    /// </summary>
    public List<string> Mistakes => [.. _mistakes.Distinct().Order(StringComparer.Ordinal)];

    public IReadOnlyCollection<BuiltAsset> Built => _assets.Values;

    /// <summary>The assets that the basis lacks or has in another form.</summary>
    public IEnumerable<BuiltAsset> Fresh => Built.Where(asset =>
        basis?._assets.GetValueOrDefault((asset.Entry.Kind, asset.Entry.Name))?.Entry is not { } old
        || (old.Header, old.Checksum) != (asset.Entry.Header, asset.Entry.Checksum));

    /// <summary>How many slow jobs were not in the cache.</summary>
    public int Made { get; private set; }

    /// <summary>Imports and verifies. Afterwards <see cref="Assets"/> finds everything that was built.</summary>
    public bool Run(Action<int, int>? progress = null)
    {
        Import(progress);
        if (!_mistakes.IsEmpty)
            return false;
        // What was loaded before must go first, or Find could answer with old assets. All that was
        // built is then mounted as a single bundle, so references resolve whichever bundle an
        // asset ends up in.
        Assets.UnloadAll();
        Assets.Mount(new Bundle(Assets.CommonBundle, [.. Built.Select(asset => asset.Entry)]));
        foreach (var asset in Fresh)
            Attempt(asset.Source, () => Verify(asset));
        return _mistakes.IsEmpty;
    }

    private void Import(Action<int, int>? progress)
    {
        var jobs = new List<(ImportJob Job, ImportCache Cache, bool IsSlow)>();
        foreach (var importer in Subclasses.Of<Importer>())
        {
            var cache = new ImportCache(importer);
            // IsSlow is asked here, before any job runs, because a job that has run leaves its
            // result in the cache and no longer counts as slow.
            Attempt(null, () => jobs.AddRange(importer.Plan(content).Select(job => (job, cache, cache.IsSlow(job)))));
        }

        var slow = jobs.Count(job => job.IsSlow);
        var made = 0;
        // Each job writes to its own slot, so the threads need no lock and the results keep the
        // order of the plan.
        var results = new IReadOnlyList<BundleEntry>?[jobs.Count];
        var oneThreadPerCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // Ranges of length 1 hand out jobs one at a time, so a slow job holds up no others.
        // Partitioner refuses an empty range, hence the Max; with no jobs, index 0 yields a
        // default tuple whose null job fails the pattern below.
        Parallel.ForEach(Partitioner.Create(0, Math.Max(jobs.Count, 1), 1), oneThreadPerCore, range =>
        {
            if (jobs.ElementAtOrDefault(range.Item1) is not ({ } job, var cache, var isSlow))
                return;
            Attempt(job.Source, () => results[range.Item1] = cache.Run(job));
            if (isSlow)
                progress?.Invoke(Interlocked.Increment(ref made), slow);
        });
        Made = slow;

        foreach (var (job, entries) in jobs.Select(each => each.Job).Zip(results))
        {
            // A job that failed left null in its slot and adds nothing here; its mistake is
            // already noted.
            foreach (var entry in entries ?? [])
            {
                // The first job in plan order keeps the name, and a later one is reported with
                // both sources.
                if (!_assets.TryAdd((entry.Kind, entry.Name), new BuiltAsset(entry, job.Source)))
                    _mistakes.Add(
                        $"{job.Source}: {entry.Kind} \"{entry.Name}\" is also in {_assets[(entry.Kind, entry.Name)].Source}");
            }
        }
    }

    private void Verify(BuiltAsset built)
    {
        var asset = Assets.Find(ContentTypes.Asset(built.Entry.Kind), built.Entry.Name)!;
        (asset as IContentCheck)?.CheckContent();
        foreach (var check in (asset as Template)?.Model.GetAllInChildren<IContentCheck>(includeInactive: true) ?? [])
        {
            // Caught only to add which component failed. The rethrown exception ends the checks of
            // this template.
            try
            {
                check.CheckContent();
            }
            catch (ContentException mistake)
            {
                throw mistake.In(check.ToString()!);
            }
        }
        // A reference to something that was not built makes the lookup throw, which Attempt turns
        // into a mistake of this asset.
        built.References.UnionWith(asset.References.Select(other => _assets[(other.GetType().Name, other.Name)]));
    }

    private void Attempt(string? source, Action work)
    {
        try
        {
            work();
        }
        catch (Exception e)
        {
            // A ContentException is described by its message alone. Any other exception is
            // unexpected, so it is kept whole with its stack trace.
            _mistakes.Add($"{(source == null ? "" : $"{source}: ")}{(e is ContentException ? e.Message : e)}");
        }
    }
}
