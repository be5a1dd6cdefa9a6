using System.Runtime.InteropServices;

namespace Lanternfall.Battle;

/// <summary>A clear picture that takes strokes of a square brush.</summary>
public sealed class InkSheet(int width, int height)
{
    private const int DabsInAStroke = 100;

    public Picture Picture { get; } = Picture.Create("ink", width, height);

    /// <summary>Paints up to, but not on, the second point. Points run from 0 to 1 from the bottom left.</summary>
    public void Brush(Vector2 from, Vector2 to, int halfWidth, Color colour)
    {
        var premultiplied = new Vector4(colour.R, colour.G, colour.B, 1) * colour.A * byte.MaxValue;
        uint ink = MemoryMarshal.Read<uint>(
            [(byte)premultiplied.X, (byte)premultiplied.Y, (byte)premultiplied.Z, (byte)premultiplied.W]);
        var pixels = MemoryMarshal.Cast<byte, uint>(Picture.Pixels.AsSpan());
        for (int dab = 0; dab < DabsInAStroke; dab++)
        {
            var point = Vector2.Lerp(from, to, (float)dab / DabsInAStroke);
            var (x, y) = ((int)(point.X * width), (int)(point.Y * height));
            var (left, right) = (Math.Clamp(x - halfWidth, 0, width), Math.Clamp(x + halfWidth, 0, width));
            for (int row = Math.Max(0, y - halfWidth); row < Math.Min(height, y + halfWidth); row++)
                pixels.Slice((height - 1 - row) * width + left, right - left).Fill(ink);
        }
        Picture.MarkChanged();
    }
}
