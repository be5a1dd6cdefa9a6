/*
 * Plays in two roles, told apart by the worker flag. Without it, Run looks up the rooms, splits
 * them into groups and hands Workers.Run one command line for each group, which names this same
 * verb with the flag added. With it, Run plays the rooms named and succeeds only if none failed.
 */
using Lanternfall.Tools.Walkthroughs;

namespace Lanternfall.Tools.Monkeys;

/// <summary>Plays rooms with random input, looking for exceptions, hangs and stages that can never go on.</summary>
public sealed class MonkeyVerb : Verb
{
    private const string WorkerFlag = "--worker";
    private const int RoomsPerWorker = 4;

    public override string Name => "monkey";

    public override string Usage => "[--seed N] [--frames N] [--platform P] [ROOM...]  random input, N frames in each room";

    public override bool Run(Arguments arguments)
    {
        var isWorker = arguments.Flag(WorkerFlag);
        var (seed, frames) = (arguments.Option("--seed", 1), arguments.Option("--frames", 4000));
        var options = WalkOptions.From(arguments);
        // Count goes through the whole list, so a failed room does not keep the later ones from
        // being played.
        if (isWorker)
            return arguments.Rest().Count(room => !Play(room, seed, frames, options)) == 0;

        var rooms = RoomsNamed(arguments.Rest());
        string[] common = [Name, WorkerFlag, "--seed", $"{seed}", "--frames", $"{frames}", .. options.ToArguments()];
        // Two minutes plus 10 ms a frame for a full group: 4000 frames in 4 rooms give 160 s more,
        // 280 s in all.
        var limit = TimeSpan.FromMinutes(2) + TimeSpan.FromMilliseconds(frames * RoomsPerWorker * 10.0);
        var failed = Workers.Run(rooms.Chunk(RoomsPerWorker).Select(some => (string[])[.. common, .. some]), limit);
        Console.WriteLine(
            $"monkey: {frames} frames in each of {rooms.Count} rooms, seed {seed}: {(failed == 0 ? "nothing found" : "FAILED")}");
        return failed == 0;
    }

    private static List<string> RoomsNamed(List<string> patterns)
    {
        using var play = new Playthrough(new WalkOptions());
        play.StartEngine();
        // No pattern means every room, and a pattern may carry the prefix or not. ToList must stay
        // inside the callback, since a lazy query would otherwise run after WithAllChapters has
        // returned.
        List<string> rooms = Rooms.WithAllChapters(() => patterns.DefaultIfEmpty("*")
            .SelectMany(pattern => Assets.Names(typeof(Template), Rooms.Prefix + pattern.Replace(Rooms.Prefix, "")))
            .Select(name => name[Rooms.Prefix.Length..])
            .Distinct()
            .ToList());
        return rooms.Count > 0 ? rooms : throw new ArgumentException("no room has such a name");
    }

    private static bool Play(string room, int seed, int frames, WalkOptions options)
    {
        using var play = new Playthrough(options);
        var monkey = new Monkey(play, room, seed);
        // The playthrough and the monkey are made outside the try, so that the handler can still
        // use both for the report and the screenshot.
        try
        {
            monkey.Play(frames);
            return true;
        }
        catch (Exception failure)
        {
            WalkVerb.Explain($"room {room}, seed {seed}, frame {play.Frames}", failure, play, monkey.LastActions);
            play.Screenshot($"monkey-{room}-{seed}");
            return false;
        }
    }
}
