/*
 * Measures rooms and start-up, compares the figures with fixed budgets and succeeds only if all
 * are met and no room failed. MeasureRooms times the rooms in this process; StartRatio then
 * launches the same program as child processes with the --start option, which Run hands to
 * StartOnce. A child prints its kind after its first frame, and TimeStart stops its clock at that
 * line, so nothing else may reach standard output before it.
 */
using System.Diagnostics;
using Lanternfall.Desktop;
using Lanternfall.Tools.Walkthroughs;

namespace Lanternfall.Tools;

/// <summary>Measures the game against its budgets, each as a ratio to a bare program on the same machine.</summary>
public sealed class BenchVerb : Verb
{
    private const string StartOption = "--start";
    private const string BareStart = "bare";
    private const string GameStart = "game";
    private const int StartTries = 5;

    public override string Name => "bench";

    public override string Usage => "[--each] [NAME…]  measures frame time, memory and start-up against the budgets";

    public override bool Run(Arguments arguments)
    {
        if (arguments.Option(StartOption) is { } kind)
            return StartOnce(kind);
        var each = arguments.Flag("--each");
        var patterns = arguments.Rest() is { Count: > 0 } named ? named : [Rooms.Prefix + "*", Tour.ArenaPrefix + "*"];

        var (rooms, failed) = MeasureRooms(patterns, each);
        // The maxima and percentiles below need at least one room.
        if (rooms.Count == 0)
            return false;
        var bare = Percentile(rooms.Select(room => room.BareFrame), 0.5);
        // The worst room alone decides these two ratios; a good average does not make up for it.
        var (slowest, hardest) = (rooms.MaxBy(room => room.FrameRatio)!, rooms.MaxBy(room => room.ChangeRatio)!);
        (string Name, double Value, double Budget)[] results =
        [
            ("frame_ratio", slowest.FrameRatio, 1.5),
            ("logic_ratio", Percentile(rooms.SelectMany(room => room.Steps), 0.99) / bare, 0.1),
            ("idle_bytes_per_frame", rooms.Max(room => room.IdleBytes), 0),
            ("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0, 500),
            ("start_ratio", StartRatio(), 4),
            ("room_change_ratio", hardest.ChangeRatio, 10),
        ];
        Console.WriteLine($"bare_frame_ms {bare:0.##}");
        foreach (var result in results)
            Console.WriteLine($"{result.Name} {result.Value:0.###}");
        // A value equal to its budget passes. The budget of idle_bytes_per_frame is 0, so a single
        // byte is over it.
        var over = results.Where(result => result.Value > result.Budget).Select(result => result.Name).ToList();
        var verdict = over.Count == 0 ? "within budget" : $"over budget: {string.Join(", ", over)}";
        Console.WriteLine($"bench: {rooms.Count} rooms, {failed} failed; worst {slowest.Name}, {hardest.Name}; {verdict}");
        return over.Count == 0 && failed == 0;
    }

    internal static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        // The rank is rounded down: of 4 values a share of 0.5 gives index 1, the lower middle
        // one, and of 101 values 0.99 gives index 99. An empty list throws.
        return sorted[(int)((sorted.Count - 1) * share)];
    }

    private static (List<RoomTiming> Rooms, int Failed) MeasureRooms(List<string> patterns, bool printsEach)
    {
        using var window = new GameWindow();
        using var bare = new BareLoop();
        using var play = new Playthrough(new WalkOptions());
        var names = new Tour(play).Find(patterns);
        List<RoomTiming> rooms = [];
        foreach (var name in names)
        {
            if (play.Attempt(name, () => rooms.Add(new RoomTimer(play, window, bare).Measure(name))) && printsEach)
                Console.WriteLine($"# {rooms[^1]}");
        }
        // A room is added only once Measure has returned, so the names without a timing are the
        // failed ones.
        return (rooms, names.Count - rooms.Count);
    }

    /// <summary>The two kinds of start take turns, and the best of each counts.</summary>
    private static double StartRatio()
    {
        var tries = Enumerable.Range(0, StartTries)
            .Select(_ => (Game: TimeStart(GameStart), Bare: TimeStart(BareStart))).ToList();
        // The minimum drops runs slowed by other work: game starts of 900 and 700 ms against bare
        // ones of 200 and 175 ms give 700 / 175 = 4.
        return tries.Min(each => each.Game) / tries.Min(each => each.Bare);
    }

    /// <summary>The milliseconds from starting a process to its first frame.</summary>
    private static double TimeStart(string kind)
    {
        var clock = Stopwatch.StartNew();
        string[] words = [typeof(BenchVerb).Assembly.Location, "bench", StartOption, kind];
        using var child = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
        // ReadLine blocks until the child reports, and gives null if the child ends without a
        // word. The clock is read before WaitForExit, so the child's shutdown is not counted.
        var isDrawn = child.StandardOutput.ReadLine() == kind;
        var elapsed = clock.Elapsed.TotalMilliseconds;
        child.WaitForExit();
        return isDrawn ? elapsed : throw new StartupException($"the \"{kind}\" start did not reach its first frame");
    }

    private static bool StartOnce(string kind)
    {
        if (kind == BareStart)
        {
            BareLoop.OpenAndShowOneFrame();
            Console.WriteLine(kind);
            return true;
        }

        using var play = new Playthrough(new WalkOptions());
        play.StartEngine();
        // Reading starts before the window opens, so that the two can overlap; Wait makes sure it
        // is done before Boot.
        var reading = GameApp.ReadAhead();
        using var window = new GameWindow();
        reading.Wait();
        GameApp.Boot();
        Engine.Step();
        window.Draw();
        Console.WriteLine(kind);
        return true;
    }
}
