/*
 * Draws many pictures onto one bitmap, each with its name beneath. Render rasterises all drawings
 * in parallel, picks those that get a place of their own, lets Arrange fix the places at one
 * common zoom, and then paints in the order of the list. It needs at least one drawing, as Arrange
 * takes a maximum over them.
 */
using SkiaSharp;

namespace Lanternfall.Tools.Pictures;

/// <summary>Lays pictures out in labelled rows, for an author to look at.</summary>
public static class ContactSheet
{
    private const int Width = 2000;
    private const int Gap = 8;
    private const int LabelSize = 16;
    private const int LabelHeight = 20;

    /// <param name="stack">Draws cut-outs in place on their scenes instead of by themselves.</param>
    public static SKBitmap Render(IReadOnlyList<Drawing> drawings, bool stack)
    {
        var images = drawings.AsParallel().Select(d => (d, Rasteriser.Render(d))).ToDictionary();
        // When stacking, a cut-out loses its own place only if its scene is in the list too.
        var shown = drawings.Where(d => !stack || !drawings.Any(other => other.Name == d.Scene?.Name)).ToList();
        var places = Arrange(shown);
        var sheet = new SKBitmap((int)places.Max(p => p.Right) + Gap, (int)places.Max(p => p.Bottom) + LabelHeight + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("LXGW WenKai"));
        using var paint = new SKPaint { Color = SKColors.Wheat, IsAntialias = true };
        canvas.Clear(new SKColor(0x2b, 0x36, 0x3b));
        foreach (var (drawing, place) in shown.Zip(places))
        {
            font.Size = LabelSize;
            // A long name shrinks to its picture's width, but not below half size: 200 wide over
            // 150 gives 12 instead of 16. The size is reset first because the font is shared by
            // all labels.
            font.Size *= Math.Clamp(place.Width / font.MeasureText(drawing.Name), 0.5f, 1);
            canvas.DrawText(drawing.Name, place.MidX, place.Bottom + LabelHeight - 4, SKTextAlign.Center, font, paint);
            canvas.Save();
            canvas.Translate(place.Location);
            canvas.Scale(place.Width / drawing.View.Width);
            // The last transform applies first: the view's corner goes to the origin, then is
            // scaled, then moved to its place. Layers can therefore be drawn at their own View, in
            // the scene's coordinates.
            canvas.Translate(-drawing.View.Left, -drawing.View.Top);
            foreach (var layer in drawings.Where(d => d == drawing || (stack && d.Scene?.Name == drawing.Name)))
            {
                using var image = SKImage.FromBitmap(images[layer]);
                canvas.DrawImage(image, layer.View, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
            canvas.Restore();
        }
        return sheet;
    }

    private static List<SKRect> Arrange(List<Drawing> drawings)
    {
        // Shrink everything together until the sheet is about square and a whole number of the widest fills a row.
        var widest = drawings.Max(d => d.View.Width);
        // Twelve pictures of 800 by 600 have a total area whose root is 2400, or 3 widths; divided
        // by 0.85 that is 3.53, so 4 columns.
        var columns = Math.Max(1, MathF.Round(MathF.Sqrt(drawings.Sum(d => d.View.Width * d.View.Height)) / widest / 0.85f));
        // Those 4 columns leave 1991 / 4 - 8 = 489.75 for each, a zoom of 0.61. The spare pixel
        // keeps rounding from pushing the last one onto a new row.
        var zoom = Math.Min(1, ((Width - Gap - 1) / columns - Gap) / widest);
        List<SKRect> places = [];
        float x = Gap, y = Gap;
        foreach (var view in drawings.Select(d => d.View))
        {
            // The zoom lets even the widest fit a row, so the first picture does not wrap and the
            // maximum below has something to look at.
            if (x + view.Width * zoom > Width)
            {
                (x, y) = (Gap, places.Max(p => p.Bottom) + LabelHeight + Gap);
            }
            places.Add(SKRect.Create(x, y, view.Width * zoom, view.Height * zoom));
            x += view.Width * zoom + Gap;
        }
        return places;
    }
}
