/*
 * Works out by how much the paint at a point of the drawing is multiplied at night. Of reads the
 * last night element and every light once, into fields that never change afterwards; At then
 * combines ambient light, pools and vignette for one point. Rasteriser calls At on a coarse grid,
 * multiplies the surfaces by the result and adds Air. Scene, pools and points must all be in the
 * coordinates of the drawing, not in pixels.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Lanternfall.Tools.Pictures;

/// <summary>The night that falls on a scene: a cold, uneven ambient light and a pool round each of its lights.</summary>
public sealed partial class Lighting
{
    private readonly Vector3 _ambient;
    private readonly float _vignette;
    private readonly SKRect _scene;
    /// <summary>
    /// Reach holds the two radii of an ellipse, and Colour already includes the power of the light.
    /// </summary>
    private readonly (Vector2 Centre, Vector2 Reach, Vector3 Colour)[] _pools;

    private Lighting(XElement night, XElement drawing, SKRect scene, SKColor cold)
    {
        // Scales the cold colour until its strongest channel is 1, so (0.2, 0.4, 0.8) becomes
        // (0.25, 0.5, 1). The lower bound avoids a division by zero for black.
        var hue = Channels(cold) / Math.Max(0.01f, Math.Max(cold.Red, Math.Max(cold.Green, cold.Blue)) / 255f);
        // Tint leads from white to the full hue, then level dims it. With the defaults, (0.25,
        // 0.5, 1) gives (0.215, 0.31, 0.5).
        _ambient = Vector3.Lerp(Vector3.One, hue, Read(night, "tint", 0.76f)) * Read(night, "level", 0.5f);
        _vignette = Read(night, "vignette", 0.7f);
        _scene = scene;
        _pools = [.. drawing.Descendants("light").Select(Pool)];
        Air = Channels(cold) * 0.09f;
    }

    /// <summary>The faint cold colour that even the blackest thing has.</summary>
    public Vector3 Air { get; }

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex Move { get; }

    /// <summary>Null for a drawing with no night in it, which keeps the colours that it was painted in.</summary>
    public static Lighting? Of(XElement drawing, SKRect scene, SKColor cold) =>
        drawing.Descendants("night").LastOrDefault() is { } night ? new Lighting(night, drawing, scene, cold) : null;

    /// <summary>Throws for a bad value while its line is still known.</summary>
    public static void Check(XElement mark)
    {
        // The parsed values are dropped; parsing serves only to throw.
        foreach (var attribute in mark.Attributes())
        {
            _ = attribute.Name.LocalName switch
            {
                "color" => Values.Colour(attribute.Value).Red,
                "x" or "y" or "r" or "ry" or "power" or "level" or "tint" or "vignette" => Values.Number(attribute.Value),
                var other => throw new FormatException($"no attribute '{other}'"),
            };
        }
    }

    /// <summary>
    /// The result is a factor for each channel and may exceed 1. The levelling lets the brightest
    /// channel of the pools add almost 2.25 to the ambient light, but no more.
    /// </summary>
    public Vector3 At(Vector2 point)
    {
        var fromEnd = Math.Min(point.X - _scene.Left, _scene.Right - point.X);
        // Rises from 0, at 0.42 scene heights inside the left or right end, to 1 at the end itself
        // and beyond.
        var end = Math.Clamp(1 - fromEnd / (_scene.Height * 0.42f), 0, 1);
        // Is 0 at 54% of the way down and grows in both directions. Its cube is used below, so the
        // middle band hardly darkens.
        var height = Math.Min(1, Math.Abs((point.Y - _scene.Top) / _scene.Height - 0.54f) * 2);
        var light = Vector3.Zero;
        foreach (var (centre, reach, colour) in _pools)
        {
            // This is the squared distance in radii. Halfway to the rim it is 0.25, which leaves
            // 0.75 * 0.75 / 1.75, about 0.32 of the colour; at the rim nothing is left, so no edge
            // shows.
            var distance = ((point - centre) / reach).LengthSquared();
            if (distance < 1)
            {
                light += colour * (1 - distance) * (1 - distance) / (1 + 3 * distance);
            }
        }

        // Lights that crowd together level off, and keep their colour instead of burning out to white.
        light = _ambient + light * 1.35f / (1 + 0.6f * Math.Max(light.X, Math.Max(light.Y, light.Z)));
        return light * (1 - _vignette * end * end) * (1 - _vignette * height * height * height);
    }

    private static (Vector2, Vector2, Vector3) Pool(XElement light)
    {
        // Collects the moves from the innermost outwards. Within one attribute the last move acts
        // first, hence the Reverse: under "translate(10) scale(2)", x = 3 becomes 6, then 16.
        var placed = light.Ancestors().SelectMany(group => Move.Matches((string?)group.Attribute("transform") ?? "").Reverse())
            .Select(move => Matrix(move.Groups[1].Value, Values.Numbers(move.Groups[2].Value)))
            .Aggregate(Matrix3x2.Identity, (inner, outer) => inner * outer);
        var radius = Read(light, "r", 600);
        // The radii grow by the mean scale only, so scale(2, 8) makes both 4 times as long and a
        // rotation does not tilt the ellipse.
        return (
            Vector2.Transform(new Vector2(Read(light, "x", 0), Read(light, "y", 0)), placed),
            new Vector2(radius, Read(light, "ry", radius)) * MathF.Sqrt(Math.Abs(placed.GetDeterminant())),
            Channels(Values.Colour((string?)light.Attribute("color") ?? "#ff9a45")) * Read(light, "power", 1));
    }

    /// <summary>
    /// Left-out values follow SVG: translate keeps y, scale uses its one value for both axes, and
    /// rotate turns about the origin. An unknown move changes nothing.
    /// </summary>
    private static Matrix3x2 Matrix(string move, float[] values) => (move, values) switch
    {
        ("translate", [var x, ..]) => Matrix3x2.CreateTranslation(x, values.ElementAtOrDefault(1)),
        ("scale", [var x, ..]) => Matrix3x2.CreateScale(x, values[^1]),
        ("rotate", [var angle, ..]) => Matrix3x2.CreateRotation(
            float.DegreesToRadians(angle), new Vector2(values.ElementAtOrDefault(1), values.ElementAtOrDefault(2))),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
        _ => Matrix3x2.Identity,
    };

    private static float Read(XElement mark, string name, float fallback) => (float?)mark.Attribute(name) ?? fallback;

    private static Vector3 Channels(SKColor colour) => new Vector3(colour.Red, colour.Green, colour.Blue) / 255;
}
