using SkiaSharp;

namespace Lanternfall.Platform;

/// <summary>
/// Rasterises glyphs when they are first drawn and keeps them on a few pages, wiping the stalest when all are full.
/// </summary>
internal static class GlyphAtlas
{
    private const int MostPages = 8;
    private const int LargestRaster = 256;

    private static readonly Dictionary<(Glyph Glyph, int Size, int Stroke), Cell> Cells = [];
    private static readonly List<GlyphPage> Pages = [];
    private static GlyphPage? _open;
    private static long _clock;

    static GlyphAtlas() => Engine.Stopped += () =>
    {
        Cells.Clear();
        Pages.Clear();
        _open = null;
    };

    /// <param name="outline">Pixels by which the glyph is thickened all round.</param>
    public static Cell Find(Glyph glyph, float size, float outline)
    {
        // Near sizes share a raster, or a shrinking text would fill the atlas by itself.
        var step = size <= 64 ? 8 : 32;
        var raster = Math.Clamp((int)MathF.Round(size / step) * step, 16, LargestRaster);
        var key = (glyph, raster, (int)MathF.Ceiling(Math.Min(outline / size, 0.5f) * raster));
        if (!Cells.TryGetValue(key, out var cell))
            cell = Cells[key] = Rasterise(glyph, raster, key.Item3);
        cell.Page.LastUsed = ++_clock;
        return cell;
    }

    private static Cell Rasterise(Glyph glyph, int size, int stroke)
    {
        using var font = Fonts.Open(glyph.Face, size);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        // A hair of extra weight keeps the brush font's thin strokes readable in a small window.
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * stroke + size * 0.012f);
        using var outline = Fonts.Outline(glyph, font);
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.TightBounds, stroke + 3, stroke + 3), outwards: true);
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, paint);
        Rect? part;
        while ((part = _open?.Add(bitmap)) is null)
            _open = EmptyPage();
        var bounds = Placement.Box(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Width, box.Height) / size);
        return new Cell(_open!, part.Value, bounds);
    }

    private static GlyphPage EmptyPage()
    {
        if (Pages.Count < MostPages)
        {
            Pages.Add(new GlyphPage());
            return Pages[^1];
        }
        var stalest = Pages.MinBy(page => page.LastUsed)!;
        foreach (var (key, _) in Cells.Where(entry => entry.Value.Page == stalest).ToList())
            Cells.Remove(key);
        stalest.Wipe();
        return stalest;
    }

    /// <summary>A glyph's part of its page, and its bounds round its origin as fractions of the font size.</summary>
    public readonly record struct Cell(GlyphPage Page, Rect Part, Rect Bounds);
}
