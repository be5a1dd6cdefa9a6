/*
 * Builds the groups that move and tint their contents, and handles the elements that place their
 * children several times or through an outline. Dispatch calls Place first and adds the group to
 * the drawing, then offers the element to AddStructure, which fills that group or returns false so
 * that a prop is tried. The repeating elements differ only in the function they give Loop, which
 * turns an index and a count into a transform for each copy.
 */
using System.Xml.Linq;
using static Lanternfall.Tools.Pictures.Values;

namespace Lanternfall.Tools.Pictures;

/// <summary>Placing, and the elements that repeat, mirror or clip their children.</summary>
public sealed partial class Expander
{
    /// <summary>Makes the group that moves, turns and tints whatever is put into it.</summary>
    private XElement Place(Dictionary<string, string> given)
    {
        string Get(string name, double fallback = 0) => Text(Amount(given, name, fallback));
        _ = Numbers(given.GetValueOrDefault("scale", "")); // Fails now, while the line is known.
        // SVG applies the rightmost transform first: flip, scale, rotate, then translate, with a
        // handwritten transform outermost. With x 10 and rotate 90, the point (5, 0) turns to (0,
        // 5) and ends at (10, 5).
        var moves = new[]
        {
            given.GetValueOrDefault("transform"),
            given.ContainsKey("x") || given.ContainsKey("y") ? $"translate({Get("x")} {Get("y")})" : null,
            given.ContainsKey("rotate") ? $"rotate({Get("rotate")})" : null,
            given.TryGetValue("scale", out var scale) ? $"scale({scale})" : null,
            IsTrue(given.GetValueOrDefault("flip", "")) ? "scale(-1 1)" : null,
        };
        var group = new XElement("g");
        // A null value adds no attribute, so an element without placing gives a bare group.
        group.SetAttributeValue("transform", string.Join(' ', moves.OfType<string>()) is { Length: > 0 } all ? all : null);
        group.SetAttributeValue("opacity", given.GetValueOrDefault("opacity"));
        // A filter given by name wins, and shade, haze and blur then have no effect.
        group.SetAttributeValue("filter", given.GetValueOrDefault("filter") ?? Veil(given));
        return group;
    }

    /// <summary>The filter for "shade" (towards black), "haze" (towards the mist) and "blur"; null when there is none.</summary>
    private string? Veil(Dictionary<string, string> given)
    {
        double shade = Amount(given, "shade"), haze = Amount(given, "haze"), blur = Amount(given, "blur");
        if (shade == 0 && haze == 0 && blur == 0)
        {
            return null;
        }
        var mist = Colour(globals["mist"]);
        // Haze mixes first and shade darkens the result. Shade 0.5 with haze 0.2 keeps 0.4 of the
        // colour and adds 0.1 of the mist's; alpha stays as it is.
        var keep = Text((1 - shade) * (1 - haze));
        string Lift(byte channel) => Text(channel / 255.0 * haze * (1 - shade));
        var matrix = $"{keep} 0 0 0 {Lift(mist.Red)} 0 {keep} 0 0 {Lift(mist.Green)} 0 0 {keep} 0 {Lift(mist.Blue)} 0 0 0 1 0";
        // The region reaches 30 % past the shape on each side, to give a blur room to spread
        // before it is cut off.
        var filter = XElement.Parse(
            $"<filter x='-.3' y='-.3' width='1.6' height='1.6'><feColorMatrix values='{matrix}'/></filter>");
        filter.Add(blur > 0 ? new XElement("feGaussianBlur", new XAttribute("stdDeviation", blur)) : null);
        return Define(filter);
    }

    private bool AddStructure(XElement source, Dictionary<string, string> given, Scope scope, XElement group)
    {
        double Get(string name, double fallback = 0) => Amount(given, name, fallback);
        switch (source.Name.LocalName)
        {
            case "repeat":
                Allow(given, "n", "each", "as", "dx", "dy", "columns");
                var columns = (int)Get("columns");
                // With 3 columns, copy 4 stands in column 1 of row 1, both counted from zero.
                // Without columns the copies step by dx and dy together.
                Loop(source, given, scope, group, (i, _) => columns > 0
                    ? Shift(i % columns * Get("dx"), i / columns * Get("dy"))
                    : Shift(i * Get("dx"), i * Get("dy")));
                return true;
            case "ring":
                Allow(given, "n", "each", "as", "r", "from", "arc", "upright");
                Loop(source, given, scope, group, (i, count) =>
                {
                    // Divides by the count, not by one less, so that a full circle does not put
                    // its last copy on its first. Four copies over an arc of 180 stand at 0, 45,
                    // 90 and 135.
                    var angle = Get("from") + i * Get("arc", 360) / count;
                    // Angle 0 is at the top and angles run clockwise. Upright 1 turns each copy
                    // back fully, and 0, the default, lets it lean with the ring.
                    return $"rotate({Text(angle)}) {Shift(0, -Get("r"))} rotate({Text(-angle * Get("upright"))})";
                });
                return true;
            case "scatter":
                Allow(given, "n", "each", "as", "w", "h");
                // Each copy keeps to its own strip, which spreads them evenly: of 4 over a width
                // of 100, copy 1 falls between 25 and 50. The height is free.
                Loop(source, given, scope, group, (i, count) =>
                    Shift((i + scope.Random.NextDouble()) / count * Get("w"), scope.Random.NextDouble() * Get("h")));
                return true;
            case "both":
                Allow(given);
                // The variable "side" is 0 for the plain copy and 1 for the one mirrored about x =
                // 0.
                Loop(source, new() { ["n"] = "2", ["as"] = "side" }, scope, group, (i, _) => i == 0 ? null : "scale(-1 1)");
                return true;
            case "clip":
                Allow(given, "d");
                var outline = new XElement("path", new XAttribute("d", given.GetValueOrDefault("d", "")));
                group.SetAttributeValue("clip-path", Define(new XElement("clipPath", outline)));
                AddChildren(source, scope, group);
                return true;
            case "slot":
                var (caller, outer) = scope.Caller ?? throw new FormatException("only a prop has a slot");
                // The caller's children are expanded in the caller's scope, so their formulas see
                // the variables where the prop is placed and not the prop's own.
                AddChildren(caller, outer, group);
                return true;
            default:
                return false;
        }
    }

    private void Loop(
        XElement source, Dictionary<string, string> given, Scope scope, XElement group, Func<int, int, string?> move)
    {
        var items = given.TryGetValue("each", out var each) ? Words(each) : null;
        // The words of "each" overrule "n". A fraction rounds up, so 2.5 makes 3 copies; zero or
        // less makes none.
        var count = items?.Length ?? (int)Math.Ceiling(Amount(given, "n", 1));
        for (var i = 0; i < count; i++)
        {
            // Mixing the index into the seed gives each copy dice of its own.
            var turn = new Scope(scope, Scope.Mix(scope.Seed, $"{i} turn")) { [given.GetValueOrDefault("as", "i")] = (double)i };
            if (items is not null)
            {
                turn["item"] = items[i];
            }
            var copy = new XElement("g");
            copy.SetAttributeValue("transform", move(i, count));
            group.Add(copy);
            AddChildren(source, turn, copy);
        }
    }

    /// <summary>
    /// Null leaves the attribute out, and within the longer transform of a ring it simply adds
    /// nothing.
    /// </summary>
    private static string? Shift(double x, double y) => x == 0 && y == 0 ? null : $"translate({Text(x)} {Text(y)})";

    private static double Amount(Dictionary<string, string> given, string name, double fallback = 0) =>
        given.TryGetValue(name, out var value) ? Number(value) : fallback;
}
