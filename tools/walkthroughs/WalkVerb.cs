/*
 * Expands the given paths into scripts and plays them. A single script runs in this process;
 * several go to Workers, which start this same verb once for each script, so every worker takes
 * the single-script branch. Play turns an exception into a printed report and a false result,
 * which Run counts as a failure.
 */
namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Plays walkthrough scripts against the real game.</summary>
public sealed class WalkVerb : Verb
{
    private const string WorkerFlag = "--worker";
    private const int LogLinesShown = 6;

    public override string Name => "walk";

    public override string Usage => "[--window] [--platform P] [--language L] [--shots DIR] PATH...  plays walkthroughs";

    public override bool Run(Arguments arguments)
    {
        var isWorker = arguments.Flag(WorkerFlag);
        var options = WalkOptions.From(arguments);
        // True sorts after false, hence the descending order. The sort is stable, so the rest keep
        // the order in which ScriptsAt gave them.
        var scripts = arguments.Rest().SelectMany(ScriptsAt).OrderByDescending(IsWholeStory).ToList();
        var failed = scripts.Count == 1
            ? Play(scripts[0], options) ? 0 : 1
            : Workers.Run(
                scripts.Select(script => (string[])[Name, WorkerFlag, .. OwnShots(options, script).ToArguments(), script]),
                TimeSpan.FromMinutes(20));
        // A worker leaves the tally out, since the process that started it prints one for all
        // scripts.
        if (!isWorker)
            Console.WriteLine($"walk: {scripts.Count - failed} passed, {failed} failed");
        // An empty folder has no failures, but playing nothing must not count as a pass.
        return failed == 0 && scripts.Count > 0;
    }

    public static void Explain(string title, Exception failure, Playthrough play, IEnumerable<object> where)
    {
        Console.WriteLine($"FAIL {title}");
        foreach (var place in where)
            Console.WriteLine($"  at {place}");
        // These two kinds explain themselves by their message; any other exception is unexpected
        // and is shown with its type and stack trace.
        var reason = failure is WalkFailure or ContentException ? failure.Message : failure.ToString();
        Console.WriteLine(play.LastSeen == null ? $"  {reason}" : $"  {reason}: {play.LastSeen}");
        Console.WriteLine($"  {GameState.Describe()}");
        foreach (var entry in play.Logged.Where(entry => !entry.IsFault).TakeLast(LogLinesShown))
            Console.WriteLine($"  log: {entry.Message}");
    }

    // Scripts that share steps take pictures of the same name; side by side, each saves its own in a folder named after it.
    private static WalkOptions OwnShots(WalkOptions options, string script)
    {
        if (options.Shots is not { } shots)
            return options;
        // With shots in "out", "walks/story/save.walk" saves to "out/story/save". The full path
        // supplies a folder name even for a script given by its bare file name.
        var folder = Path.GetFileName(Path.GetDirectoryName(Path.GetFullPath(script)))!;
        return options with { Shots = Path.Combine(shots, folder, Path.GetFileNameWithoutExtension(script)) };
    }

    // These take by far the longest, so they start first.
    private static bool IsWholeStory(string script) => Path.GetFileName(Path.GetDirectoryName(script)) == "story";

    /// <summary>
    /// Folders are searched in depth for .walk files, while a file named outright is taken whatever
    /// its extension. Run lists all scripts before playing, so a wrong path stops it before the
    /// first one.
    /// </summary>
    private static IEnumerable<string> ScriptsAt(string path) =>
        Directory.Exists(path)
            ? Directory.EnumerateFiles(path, "*.walk", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        : File.Exists(path) ? [path]
        : throw new ArgumentException($"there is no script or folder {path}");

    private static bool Play(string script, WalkOptions options)
    {
        using var play = new Playthrough(options);
        // Made outside the try, so that the catch can still read the trail.
        var runner = new ScriptRunner(play);
        try
        {
            runner.RunFile(Path.GetFullPath(script));
            // Finishing and stopping stay inside the try, so a failure there also fails the
            // script.
            runner.Finish();
            play.StopEngine();
            Console.WriteLine($"ok   {script} ({TimeSpan.FromSeconds(play.Frames / Time.FramesPerSecond):g} of play)");
            return true;
        }
        catch (Exception failure)
        {
            // The playthrough is disposed only when the method returns, so the game can still be
            // described and pictured here.
            Explain(script, failure, play, runner.Trail);
            play.Screenshot($"{Path.GetFileNameWithoutExtension(script)}-failed");
            return false;
        }
    }
}
