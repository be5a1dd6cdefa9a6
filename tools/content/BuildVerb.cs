/*
 * Build runs the game's content through a ContentBuild, writes the bundles, and on request does
 * the same for the trial content on top of it. Either build stops the verb when it has mistakes,
 * which Succeeds prints.
 */
using System.Diagnostics;

namespace Lanternfall.Tools.Content;

/// <summary>Builds the game's content sources into bundles.</summary>
public sealed class BuildVerb : Verb
{
    private const int ProgressEvery = 100;

    public override string Name => "build";

    public override string Usage => "[--game-only]  builds the content, and the tests' own, into bundles";

    public override bool Run(Arguments arguments) => Build(withTrial: !arguments.Flag("--game-only")) != null;

    /// <summary>The last build made; null, with the mistakes printed, when the content has any.</summary>
    public static ContentBuild? Build(bool withTrial = false)
    {
        var clock = Stopwatch.StartNew();
        var game = new ContentBuild(ContentFolder.OfGame);
        if (!Succeeds(game))
            return null;
        // The game's bundles are written before the trial content is built, so mistakes in the
        // trial content leave them in place.
        BundleWriter.Write(game.Built, Installation.DataFolder);

        // The trial build is made from the finished game build, so that one must have succeeded
        // first.
        var trial = withTrial ? TrialContent.NewBuild(game) : null;
        if (trial != null)
        {
            if (!Succeeds(trial))
                return null;
            TrialContent.Write(trial);
        }
        Console.WriteLine($"build: {game.Built.Count} assets, {game.Made} made afresh, in {clock.Elapsed.TotalSeconds:0.0} s");
        return trial ?? game;
    }

    private static bool Succeeds(ContentBuild build)
    {
        if (build.Run(ShowProgress))
            return true;
        build.Mistakes.ForEach(Console.WriteLine);
        Console.WriteLine($"build: {build.Mistakes.Count} mistake(s) in the content");
        return false;
    }

    private static void ShowProgress(int done, int total)
    {
        // Reports every hundredth job: 100, 200 and so on. ContentBuild calls this from several
        // threads.
        if (done % ProgressEvery == 0)
            Console.WriteLine($"Painting and recording: {done} of {total}");
    }
}
