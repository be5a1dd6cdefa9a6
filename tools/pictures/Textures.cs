/*
 * Paints surface finishes as SVG patterns, each holding a small embedded PNG. Pattern looks an id
 * up in Recipes and, on first use, has Paint sample that recipe's darkness function over the tile;
 * the element is then kept in Patterns and handed out again.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using static Lanternfall.Tools.Pictures.Noise;

namespace Lanternfall.Tools.Pictures;

/// <summary>Surface finishes as small see-through tiles, which cost far less than a turbulence filter.</summary>
public static class Textures
{
    private const int Side = 256;

    /// <summary>A tile's size in design pixels, and how much each place on it darkens (below 0: lightens).</summary>
    private static readonly Dictionary<string, (int Size, Func<float, float, float> Darkness)> Recipes = new()
    {
        ["finish-wood"] = (520, (u, v) => Grain(v, u)),
        ["finish-timber"] = (520, Grain),
        ["finish-stone"] = (480, (u, v) => Clouds(u, v, 7, 7, 6) * 0.3f + Math.Max(0, Clouds(u, v, 60, 60, 2) - 0.5f) * 0.6f),
        ["finish-paper"] = (420, (u, v) => Clouds(u, v, 4, 4, 5) * 0.11f + Clouds(u, v, 110, 40, 2) * 0.05f + 0.03f),
        ["finish-cloth"] = (300, (u, v) => (Clouds(u, v, 128, 8, 1) + Clouds(u, v, 8, 128, 1)) * 0.13f + 0.03f),
        ["finish-plaster"] = (1100, (u, v) => Clouds(u, v, 4, 4, 6) * 0.2f + Clouds(u, v, 36, 2, 3) * 0.07f + 0.05f),
        ["finish-stains"] = (1200, (u, v) => Math.Max(0, Clouds(u, v, 11, 2, 5) + Clouds(u, v, 3, 4, 5) * 0.7f) * 0.42f),
        ["finish-worn"] = (560, (u, v) =>
            Math.Clamp((Clouds(u, v, 5, 4, 4) + Clouds(u, v, 50, 36, 3) * 0.6f - 0.15f) * 0.5f, 0, 0.3f)),
    };

    private static readonly ConcurrentDictionary<string, XElement> Patterns = new();

    /// <summary>
    /// An unknown id gives null. Callers share the cached element, so they must not change it.
    /// </summary>
    public static XElement? Pattern(string id) => Recipes.ContainsKey(id) ? Patterns.GetOrAdd(id, Paint) : null;

    /// <summary>
    /// The eighth power narrows the sine to thin lines, 22 across the tile; the whole number lets
    /// them meet at the edges, and the noise bends them.
    /// </summary>
    private static float Grain(float along, float across) =>
        MathF.Pow(MathF.Abs(float.SinPi(across * 22 + Clouds(along, across, 2, 6, 2) * 3)), 8) * 0.13f
        + Clouds(along, across, 3, 60, 3) * 0.22f;

    private static XElement Paint(string id)
    {
        var (size, darkness) = Recipes[id];
        using var tile = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Pixels run row by row, so the remainder gives u and the quotient v. Darkness becomes
        // alpha and must not exceed 1, or the byte overflows: 0.3 gives 76, while -0.5 gives a
        // light tint of 45.
        tile.Pixels = [.. Enumerable.Range(0, Side * Side).Select(i => darkness(i % Side / (float)Side, i / Side / (float)Side))
            .Select(dark => dark > 0 ? new SKColor(12, 8, 6, (byte)(dark * 255))
                : new SKColor(255, 240, 215, (byte)(dark * -90)))];
        using var png = tile.Encode(SKEncodedImageFormat.Png, 100);
        // The image overhangs the tile by one unit on each side, which keeps its smoothed rim out
        // of sight.
        return XElement.Parse($"""
            <pattern id="{id}" width="{size}" height="{size}" patternUnits="userSpaceOnUse">
              <image x="-1" y="-1" width="{size + 2}" height="{size + 2}"
                href="data:image/png;base64,{Convert.ToBase64String(png.Span)}"/>
            </pattern>
            """);
    }
}
