/*
 * Copies ordinary elements into the drawing once their shorthands have been turned into real SVG
 * attributes. AddPlain is the way in, called by Dispatch with formulas already filled: Unfold
 * rewrites the attributes in place, the children are expanded, and Finish wraps the result if
 * finishes were asked for. Gradient builds its stops through the same Unfold, so colours follow
 * one set of rules. References to kit definitions are only noted here; Expand fetches them at the
 * end.
 */
using System.Xml.Linq;
using SkiaSharp;
using static Lanternfall.Tools.Pictures.Values;

namespace Lanternfall.Tools.Pictures;

/// <summary>Ordinary SVG elements and their shorthands: "at", "line", "finish" and colours with an alpha.</summary>
public sealed partial class Expander
{
    /// <summary>
    /// The order in which the numbers of "at" are handed out. For a rect, 10 20 30 40 sets x, y,
    /// width and height and leaves rx alone; numbers beyond the list are dropped.
    /// </summary>
    private static readonly Dictionary<string, string[]> Geometry = new()
    {
        ["rect"] = ["x", "y", "width", "height", "rx"],
        ["circle"] = ["cx", "cy", "r"],
        ["ellipse"] = ["cx", "cy", "rx", "ry"],
        ["text"] = ["x", "y", "font-size"],
    };

    private static readonly (string Colour, string Opacity)[] Paints =
    [
        ("fill", "fill-opacity"), ("stroke", "stroke-opacity"), ("stop-color", "stop-opacity"), ("flood-color", "flood-opacity"),
    ];

    private void AddPlain(XElement source, Dictionary<string, string> given, Scope scope, XElement target)
    {
        var name = source.Name.LocalName;
        var made = name == "g" ? Place(given) : new XElement(name);
        Unfold(name, given);
        given.Remove("finish", out var finishes);
        // Place has already turned a group's placing attributes into a transform, opacity and
        // filter, so copying them as well would set some twice. On other elements x, y and the
        // like are plain geometry and stay.
        made.Add(given.Where(a => name != "g" || !Placing.Contains(a.Key)).Select(a => new XAttribute(a.Key, a.Value)));
        NoteReferences(made, source);
        AddChildren(source, scope, made);
        if (name is "light" or "night")
        {
            Lighting.Check(made);
        }
        // Finish comes after the children, because a coat is a deep copy of the whole shape.
        target.Add(finishes is null ? made : Finish(made, Words(finishes), source));
    }

    private static void Unfold(string name, Dictionary<string, string> given)
    {
        if (given.Remove("at", out var at))
        {
            var keys = Geometry.GetValueOrDefault(name) ?? throw new FormatException("it takes no 'at'");
            foreach (var (key, value) in keys.Zip(Numbers(at)))
            {
                given[key] = Text((double)value);
            }
        }
        if (given.Remove("line", out var line))
        {
            (given["stroke"], given["stroke-width"]) = Words(line) is [var colour, var width]
                ? (colour, width)
                : throw new FormatException("'line' is a colour and a width");
            // Unlike the stroke and its width, which "line" overwrites, these three give way to
            // values that the element states itself.
            given.TryAdd("fill", "none");
            given.TryAdd("stroke-linecap", "round");
            given.TryAdd("stroke-linejoin", "round");
        }
        // Runs after "line" so that its colour is checked and split as well.
        foreach (var (paint, opacity) in Paints)
        {
            if (given.TryGetValue(paint, out var value) && !IsPaint(value.Trim()))
                throw new FormatException($"{paint}=\"{value}\" is not a colour");
            if (value is ['#', .. { Length: 4 or 8 } digits])
            {
                // One digit is doubled: #f008 becomes #f00 with alpha 88, which is 136 / 255 or
                // about 0.53. With eight digits the last two are the alpha.
                var alpha = digits.Length == 4 ? $"{digits[3]}{digits[3]}" : digits[6..];
                given[paint] = "#" + digits[..(digits.Length / 4 * 3)];
                // Replaces an opacity that was given separately.
                given[opacity] = Text(Convert.ToInt32(alpha, 16) / 255.0);
            }
        }
    }

    /// <summary>
    /// Anything with a bracket passes unchecked, such as a url() reference or rgb(). Hex digits
    /// need their '#'.
    /// </summary>
    private static bool IsPaint(string value) =>
        value is "none" or "inherit" or "currentColor" || value.Contains('(') || System.Drawing.Color.FromName(value).IsKnownColor
        || (value.StartsWith('#') && SKColor.TryParse(value, out _));

    /// <summary>Defines a gradient with evenly spaced stops.</summary>
    private string Gradient(Dictionary<string, string> given)
    {
        var gradient = XElement.Parse(given.GetValueOrDefault("to", "down") switch
        {
            "down" => "<linearGradient x2='0' y2='1'/>",
            "right" => "<linearGradient/>",
            "out" => "<radialGradient/>",
            _ => throw new FormatException("'to' is down, right or out"),
        });
        var colours = Words(given.GetValueOrDefault("stops", ""));
        for (var i = 0; i < colours.Length; i++)
        {
            // Three colours land at 0, 0.5 and 1; the 1.0 keeps the division from being one of
            // integers.
            var offset = Text(i / (colours.Length - 1.0));
            var stop = new Dictionary<string, string> { ["offset"] = offset, ["stop-color"] = colours[i] };
            Unfold("stop", stop);
            gradient.Add(new XElement("stop", stop.Select(pair => new XAttribute(pair.Key, pair.Value))));
        }
        return Define(gradient);
    }

    /// <summary>Lays each finish over the shape: a filter wraps all that came before, a paint covers it again.</summary>
    private XElement Finish(XElement shape, string[] finishes, XElement source)
    {
        var result = new XElement("g", shape);
        foreach (var finish in finishes)
        {
            var id = "finish-" + finish;
            var definition = kit.Definition(id) ?? throw new FormatException($"no finish '{finish}'");
            // NoteReferences has already run on the shape and does not see the links set here, so
            // they are noted by hand.
            _wanted.Add((id, source));
            if (definition.Name == "filter")
            {
                result.SetAttributeValue("filter", $"url(#{id})");
                // The new outer group leaves later finishes outside the filter: a filter followed
                // by a paint gives a filtered inner group with an unfiltered coat on top.
                result = new XElement("g", result);
            }
            else if (shape.Name == "g")
            {
                throw new FormatException($"the finish '{finish}' goes on a shape, not on a group");
            }
            else
            {
                var coat = new XElement(shape);
                // A second copy of the id would make references ambiguous, and the shape's own
                // fill opacity would thin the coat.
                coat.Attributes().Where(a => a.Name == "id" || a.Name == "fill-opacity").Remove();
                coat.SetAttributeValue("fill", $"url(#{id})");
                coat.SetAttributeValue("stroke", "none");
                result.Add(coat);
            }
        }
        return result;
    }
}
