using Lanternfall.Desktop;
using SkiaSharp;

namespace Lanternfall.Tools;

/// <summary>Saves a picture of each room, or of any template, as the window draws it.</summary>
public sealed class GalleryVerb : Verb
{
    /// <summary>A backdrop may reach this many units past the view before its room counts as wide.</summary>
    private const float Overhang = 3;

    private const int MostPixels = 8192;

    public override string Name => "gallery";

    public override string Usage => "[--sheet] [--scripts] [--frames N] [--width N] DIR [NAME…]  draws rooms or templates";

    public override bool Run(Arguments arguments)
    {
        var sheet = arguments.Flag("--sheet") ? new ContactSheet() : null;
        var scripts = arguments.Flag("--scripts");
        var frames = arguments.Option("--frames", 30);
        var width = arguments.Option("--width", GameWindow.FirstWidth);
        if (arguments.Rest() is not [var folder, .. var patterns])
            throw new ArgumentException("name a folder for the pictures");

        using var showroom = new Showroom();
        var names = patterns.DefaultIfEmpty(Showroom.Rooms).SelectMany(Showroom.Templates).Distinct().ToList();
        using var window = new GameWindow();
        foreach (var name in names)
        {
            showroom.Clear();
            var root = Showroom.Show(name, scripts);
            Showroom.Step(frames);
            using var picture = Photograph(window, root, width);
            GameWindow.SavePng(picture, Path.Combine(folder, name + ".png"));
            sheet?.Add(name, picture);
        }

        sheet?.Save(Path.Combine(folder, "sheet.png"));
        Console.WriteLine($"gallery: {names.Count} picture(s) in {folder}, {showroom.Faults} error(s)");
        return showroom.Faults == 0;
    }

    private static SKBitmap Photograph(GameWindow window, Node root, int width)
    {
        var height = width * Screen.Height / Screen.Width;
        if (Camera.Main is not { } camera || camera.Node.IsWithin(root) || Reach(root) is not var (left, right))
            return window.Capture(width, height);
        var view = camera.HalfViewAt(Camera.StandardDistance).X * 2;
        if (right - left < view + Overhang)
            return window.Capture(width, height);
        camera.Node.Position = camera.Node.Position with { X = (left + right) / 2 };
        return window.Capture(Math.Min(MostPixels, (int)(width * (right - left) / view)), height, overlays: false);
    }

    /// <summary>From a side-view room's left bound to its right one; for any other template, across its sprites.</summary>
    private static (float Left, float Right)? Reach(Node root)
    {
        List<float> edges = root.Find("Board") is { Children.Count: >= 2 } board && root.Name.StartsWith(Showroom.RoomPrefix)
            ? [.. board.Children.Take(2).Select(bound => bound.Position.X)]
            : [.. root.GetAllInChildren<Sprite>().Where(IsScenery).SelectMany(SidesOf)];
        return edges.Count == 0 ? null : (edges.Min(), edges.Max());
    }

    private static float[] SidesOf(Sprite sprite) => [sprite.Bounds.Min.X, sprite.Bounds.Max.X];

    private static bool IsScenery(Sprite sprite) => MathF.Abs(sprite.Node.Position.Z) < 1 && sprite.Blend != Blend.Additive;
}
