using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanternfall.Platform;

/// <summary>One white picture of the glyph atlas, filled shelf by shelf.</summary>
internal sealed class GlyphPage
{
    /// <summary>Not a power of two; see <see cref="PictureDecoder"/>.</summary>
    private const int Side = 1020;
    private const uint AllChannels = 0x01010101;

    private int _x;
    private int _y;
    private int _shelfHeight;

    public Picture Picture { get; } = Picture.Create("Glyphs", Side, Side);

    public long LastUsed { get; set; }

    public void Wipe()
    {
        Picture.Pixels.AsSpan().Clear();
        (_x, _y, _shelfHeight) = (0, 0, 0);
    }

    /// <summary>Copies a glyph's coverage in. Returns its part of the picture, or nothing when the page is full.</summary>
    public Rect? Add(SKBitmap glyph)
    {
        var (width, height) = (glyph.Width, glyph.Height);
        if (_x + width > Side)
            (_x, _y, _shelfHeight) = (0, _y + _shelfHeight, 0);
        if (_y + height > Side)
            return null;
        var pixels = MemoryMarshal.Cast<byte, uint>(Picture.Pixels.AsSpan());
        for (var row = 0; row < height; row++)
        {
            var coverage = glyph.GetPixelSpan().Slice(row * glyph.RowBytes, width);
            for (var column = 0; column < width; column++)
                pixels[(_y + row) * Side + _x + column] = coverage[column] * AllChannels;
        }
        Picture.MarkChanged();
        var part = Placement.Box(new Vector2(_x, Side - _y - height) / Side, new Vector2(width, height) / Side);
        (_x, _shelfHeight) = (_x + width, Math.Max(_shelfHeight, height));
        return part;
    }
}
