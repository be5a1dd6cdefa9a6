using System.Xml.Linq;
using SkiaSharp;

namespace Lanternfall.Tools.Pictures;

/// <summary>One picture of a sheet, expanded to plain SVG and ready to be rasterised.</summary>
/// <param name="View">The part of the drawing that the picture shows, in design pixels.</param>
/// <param name="Scale">Raster pixels for each design pixel.</param>
/// <param name="Pivot">From (0, 0) at the bottom left to (1, 1) at the top right.</param>
/// <param name="Border">Nine-slice margins in design pixels: left, bottom, right, top.</param>
/// <param name="Scene">The picture whose coordinates and light this one shares, if it is a cut-out.</param>
public sealed record Drawing(
    string Name, XElement Svg, SKRect View, float Scale, Vector2 Pivot, Vector4 Border, Lighting? Lighting, Drawing? Scene)
{
    public int Width => Math.Max(1, (int)MathF.Round(View.Width * Scale));

    public int Height => Math.Max(1, (int)MathF.Round(View.Height * Scale));
}
