using System.Diagnostics;

namespace Lanternfall.Tools.Content;

/// <summary>Builds the game's content sources into bundles.</summary>
public sealed class BuildVerb : Verb
{
    private const int ProgressEvery = 100;

    public override string Name => "build";

    public override string Usage => "  builds the content into bundles";

    public override bool Run(Arguments arguments) => Build() != null;

    /// <summary>Null, with the mistakes printed, when the content has any.</summary>
    public static ContentBuild? Build()
    {
        var clock = Stopwatch.StartNew();
        var build = new ContentBuild(ContentFolder.OfGame);
        if (!build.Run(ShowProgress))
        {
            build.Mistakes.ForEach(Console.WriteLine);
            Console.WriteLine($"build: {build.Mistakes.Count} mistake(s) in the content");
            return null;
        }
        BundleWriter.Write(build.Built, Installation.DataFolder);
        Console.WriteLine($"build: {build.Built.Count} assets, {build.Made} made afresh, in {clock.Elapsed.TotalSeconds:0.0} s");
        return build;
    }

    private static void ShowProgress(int done, int total)
    {
        if (done % ProgressEvery == 0)
            Console.WriteLine($"Painting and recording: {done} of {total}");
    }
}
