/*
 * Resolves the name patterns through Tour, then photographs each match in turn and counts the
 * failures, which decide the verb's result. Rooms, arenas and panels are reached by playing the
 * real game, while other templates are set up by Showroom. After the normal picture, a room or
 * template much wider than the view gets a second one, for which Centre moves the camera and Reach
 * measures the width.
 */
using Lanternfall.Desktop;
using Lanternfall.Tools.Walkthroughs;
using SkiaSharp;

namespace Lanternfall.Tools;

/// <summary>Saves a picture of each room, arena and panel, or of any template, as the window draws it.</summary>
public sealed class GalleryVerb : Verb
{
    /// <summary>A backdrop may reach this many units past the view before its room counts as wide.</summary>
    private const float Overhang = 3;

    private const int MostPixels = 8192;

    public override string Name => "gallery";

    public override string Usage =>
        "[--sheet] [--with PROGRESS] [--scripts] [--frames N] [--width N] DIR [NAME…]  draws rooms, panels or templates";

    public override bool Run(Arguments arguments)
    {
        var hasSheets = arguments.Flag("--sheet");
        var scripts = arguments.Flag("--scripts");
        var progress = arguments.Option("--with") ?? "";
        var (frames, width) = (arguments.Option("--frames", 30), arguments.Option("--width", GameWindow.FirstWidth));
        var options = new WalkOptions(Platform: arguments.Option("--platform"), Language: arguments.Option("--language"));
        if (arguments.Rest() is not [var folder, .. var patterns])
            throw new ArgumentException("name a folder for the pictures");

        using var window = new GameWindow();
        using var play = new Playthrough(options);
        // Declared last, so disposed first: that is when the final sheet gets written. It stays
        // null without --sheet.
        using var sheets = hasSheets ? new ContactSheet(folder) : null;
        var tour = new Tour(play, progress);
        var names = tour.Find(patterns.Count > 0 ? patterns : [Rooms.Prefix + "*", Tour.ArenaPrefix + "*", Panels.Prefix + "*"]);
        // The count does the work, since its predicate takes the pictures, once per name; a false
        // from Attempt adds a failure.
        var failed = names.Count(name => !play.Attempt(name, () => Photograph(name)));
        Console.WriteLine($"gallery: {names.Count - failed} shown in {folder}, {failed} failed");
        return failed == 0;

        void Photograph(string name)
        {
            var template = Tour.Reaches(name) ? null : Showroom.Show(play, name, scripts);
            if (template == null)
                tour.Visit(name);
            play.Step(frames);
            var height = width * Screen.Height / Screen.Width;
            Keep(name, window.Capture(width, height));
            // Arenas and panels give null here and get no wide picture. Centre moves the camera,
            // so this has to follow the normal capture. With width 960 and a room 2.5 views wide,
            // the second picture is 2400 across at the same height.
            if ((template ?? (Tour.IsRoom(name) ? MainManager.instance.TopRoom : null)) is { } root && Centre(root) is { } views)
                Keep(name + "-wide", window.Capture(Math.Min(MostPixels, (int)(width * views)), height, overlays: false));
            play.StopEngine();
        }

        void Keep(string name, SKBitmap picture)
        {
            GameWindow.SavePng(picture, Path.Combine(folder, name + ".png"));
            sheets?.Add(name, picture);
            // Keep owns the picture. The sheet has made its own reduced copy by now, so this can
            // be released.
            picture.Dispose();
        }
    }

    /// <summary>Puts the camera before the middle of something too wide for it, and says how many views wide that is.</summary>
    private static float? Centre(Node root)
    {
        // A camera belonging to the template or room itself is left where it is, and so is one
        // with nothing to measure.
        if (Camera.Main is not { } camera || camera.Node.IsWithin(root) || Reach(root) is not var (left, right))
            return null;
        var view = camera.HalfViewAt(Camera.StandardDistance).X * 2;
        // If the view were 18 units wide, a span of 20 would be refused and one of 21 accepted.
        if (right - left < view + Overhang)
            return null;
        camera.Node.Position = camera.Node.Position with { X = (left + right) / 2 };
        return (right - left) / view;
    }

    /// <summary>From a side-view room's left bound to its right one; for any other template, across its sprites.</summary>
    private static (float Left, float Right)? Reach(Node root)
    {
        // A first-person room yields no edges and hence null. The two bounds may come in either
        // order, because the smallest and largest are taken below.
        List<float> edges = !Tour.IsRoom(root.Name) ? [.. root.GetAllInChildren<Sprite>().Where(IsScenery).SelectMany(SidesOf)]
            : root.Get<FirstPersonScene>() == null ? [.. root.Child("Board").Children.Take(2).Select(bound => bound.Position.X)]
            : [];
        return edges.Count == 0 ? null : (edges.Min(), edges.Max());
    }

    private static float[] SidesOf(Sprite sprite) => [sprite.Bounds.Min.X, sprite.Bounds.Max.X];

    private static bool IsScenery(Sprite sprite) => MathF.Abs(sprite.Node.Position.Z) < 1 && sprite.Blend != Blend.Additive;
}
