/*
 * Turns the text of an SVG file into a list of entries that can each be drawn later. Read parses
 * the text, asks Variants for one scope of variables per picture that an element stands for, and
 * settles names and fingerprints at once. The costly part, Expand, waits in each entry's delegate.
 * A picture with "in" has its scene expanded first and borrows from it whatever it does not set
 * itself. Blaming ties a format error in any of these steps to the picture element.
 */
using System.Xml.Linq;
using SkiaSharp;
using static Lanternfall.Tools.Pictures.Values;

namespace Lanternfall.Tools.Pictures;

/// <summary>Reads the pictures of one SVG file.</summary>
public static class Sheet
{
    private const float BigPictureScale = 0.625f;
    private const float BigPictureArea = 700 * 700;

    /// <summary>
    /// The attributes that a picture inside a sheet may carry; Read refuses others, so a new one
    /// must be added here before Expand or Variants can use it.
    /// </summary>
    private static readonly string[] Attributes =
        Words("name size origin in crop pivot joint border scale n from each chapter cold seed");

    private static readonly string[] ChapterColds = ["#24454e", "#2e4838", "#37344f", "#264a46", "#33435a"];

    private static readonly Dictionary<string, string> Palette = new()
    {
        ["ink"] = "#0a1420",
        ["red"] = "#9c2c20",
        ["gold"] = "#d8b65a",
        ["bone"] = "#dfe3c8",
        ["warm"] = "#ff9a45",
        ["ghost"] = "#6fe0b4",
        ["wood"] = "#6e452b",
        ["ebony"] = "#3c251d",
        ["stone"] = "#7d8582",
        ["brass"] = "#b88d3e",
        ["jade"] = "#5da183",
        ["paper"] = "#dccba0",
    };

    public static List<SheetEntry> Read(string path, string text, Kit shared)
    {
        var root = Kit.Parse(path, text);
        var kit = new Kit([root], shared);
        var fileName = Path.GetFileNameWithoutExtension(path);
        List<SheetEntry> entries = [];
        // With a width the root is itself the only picture; without one it is a sheet, and its
        // picture children are read in order.
        foreach (var picture in root.Attribute("width") is null ? root.Elements("picture") : [root])
        {
            if (picture != root && picture.Attributes().FirstOrDefault(a => !Attributes.Contains(a.Name.LocalName)) is { } stray)
                throw Mistake.At(picture, $"no attribute '{stray.Name}'; it takes: {string.Join(' ', Attributes)}");
            // The fingerprint takes in the root's attributes because a picture inherits seed,
            // chapter and cold from them.
            var fingerprint = $"{fileName} {string.Concat(root.Attributes())} {kit.Fingerprint(picture)}";
            // Variants is a lazy iterator, so ToList makes it run, and fail, inside Blaming.
            foreach (var globals in Blaming(picture, () => Variants(picture, fileName).ToList()))
            {
                var name = Blaming(picture, () => Attribute(picture, "name", globals)) ?? fileName;
                // The search covers only entries added so far, so a scene must stand above the
                // pictures that use it, and no cycle can arise.
                var scene = Blaming(picture, () => Attribute(picture, "in", globals)) is { } sceneName
                    ? entries.Find(e => e.Name == sceneName) ?? throw Mistake.At(picture, $"no picture '{sceneName}' above")
                    : null;
                // The scene's fingerprint is part of this one, so a change to the scene also
                // changes the pictures cut from it.
                entries.Add(new SheetEntry(name, $"{name} {fingerprint} {scene?.Fingerprint}",
                    () => Blaming(picture, () => Expand(picture, name, kit, globals, scene?.Expand()))));
            }
        }
        if (root.Attribute("width") is null
            && root.Elements().FirstOrDefault(e => e.Name.LocalName is not ("picture" or "prop" or "defs")) is { } loose)
        {
            throw Mistake.At(loose, "it stands outside every <picture>");
        }
        return entries;
    }

    /// <summary>The variables of each picture that the element stands for.</summary>
    private static IEnumerable<Scope> Variants(XElement picture, string fileName)
    {
        // The nearest attribute wins: the picture's own comes before the root's.
        string? Inherited(string name) => (string?)picture.AncestorsAndSelf().Attributes(name).FirstOrDefault();
        var items = picture.Attribute("each") is { } each ? Words(each.Value) : null;
        // An explicit cold beats the chapter, which counts from 0 and defaults to 0. An index
        // outside the table yields null and so the error.
        var cold = Inherited("cold") ?? ChapterColds.ElementAtOrDefault((int)Number(Inherited("chapter") ?? "0"))
            ?? throw new FormatException("there is no such chapter");
        Colour(cold).ToHsl(out var hue, out _, out _);
        // The words of "each" decide the count before "n" does, and "from" shifts only i: each="a
        // b" from="3" gives i=3 with item a, then i=4 with item b.
        for (var i = 0; i < (items?.Length ?? (int?)picture.Attribute("n") ?? 1); i++)
        {
            var globals = new Scope(null, Scope.Mix(0, Inherited("seed") ?? fileName))
            {
                // Stored as a double because Values casts anything that is not a double to string,
                // which a boxed int would fail.
                ["i"] = (double)(i + ((int?)picture.Attribute("from") ?? 0)),
                ["item"] = items?[i] ?? "",
                ["cold"] = cold,
                ["mist"] = "#" + SKColor.FromHsl(hue - 12, 20, 63).ToString()[3..],
            };
            foreach (var (name, colour) in Palette)
            {
                globals[name] = colour;
            }
            yield return globals;
        }
    }

    private static string? Attribute(XElement picture, string name, Scope globals) =>
        picture.Attribute(name) is { } attribute ? Formula.Fill(attribute.Value, globals) : null;

    /// <summary>
    /// Work must finish its evaluation before it returns, since a lazy sequence would throw outside
    /// this try.
    /// </summary>
    private static T Blaming<T>(XElement picture, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (FormatException error)
        {
            throw Mistake.At(picture, error.Message);
        }
    }

    private static Drawing Expand(XElement picture, string name, Kit kit, Scope variant, Drawing? scene)
    {
        // A fresh child scope gives each expansion its own Random from the same seed and keeps W
        // and H out of the variant's scope.
        var globals = new Scope(variant, variant.Seed);
        string? Get(string key) => Attribute(picture, key, globals);
        // Crop goes before size, and size before width and height. Two numbers start at 0,0 or,
        // when centred, at minus half: "10 20" spans -5 to 5 and -10 to 10.
        var view = (Numbers(Get("crop") ?? Get("size") ?? $"{Get("width")} {Get("height")}"), Get("origin")) switch
        {
            ([> 0 and var w, > 0 and var h], null) => SKRect.Create(w, h),
            ([> 0 and var w, > 0 and var h], "center") => SKRect.Create(-w / 2, -h / 2, w, h),
            ([var x, var y, > 0 and var w, > 0 and var h], null) => SKRect.Create(x, y, w, h),
            _ => throw new FormatException("it needs size=\"w h\" (perhaps with origin=\"center\") or crop=\"x y w h\""),
        };
        // Inside a scene, W and H are the scene's size, not the crop's. They are set after the
        // view is worked out, so only later attributes and the drawing itself can use them.
        var whole = scene?.View ?? view;
        globals["W"] = (double)whole.Width;
        globals["H"] = (double)whole.Height;
        // A pivot is a fraction of the view, with y counted up from the bottom, while a joint is a
        // point in drawing units: joint="50 25" in a view of 200 by 100 at 0,0 becomes 0.25, 0.75.
        // Lacking both, the scene's pivot is carried over to the same point seen from the crop,
        // and without a scene the centre is used.
        var pivot = Numbers(Get("pivot") ?? "") switch
        {
            [] when Numbers(Get("joint") ?? "") is [var x, var y] =>
                new Vector2((x - view.Left) / view.Width, (view.Bottom - y) / view.Height),
            [] when scene is not null => new Vector2(
                (whole.Left + scene.Pivot.X * whole.Width - view.Left) / view.Width,
                (view.Bottom - whole.Bottom + scene.Pivot.Y * whole.Height) / view.Height),
            [] => new Vector2(0.5f),
            [var x, var y] => new Vector2(x, y),
            _ => throw new FormatException("'pivot' is two numbers"),
        };
        var border = Numbers(Get("border") ?? "0") switch
        {
            [var all] => new Vector4(all),
            [_, _, _, _] sides => new Vector4(sides.AsSpan()),
            _ => throw new FormatException("'border' is one number or four"),
        };
        // Only an area above 490000 shrinks by default: 700 by 700 keeps scale 1, 1000 by 500 gets
        // 0.625.
        var scale = (Get("scale") is { } text ? (float?)Number(text) : null)
            ?? scene?.Scale ?? (view.Width * view.Height > BigPictureArea ? BigPictureScale : 1);
        var svg = new Expander(kit, globals).Expand(picture);
        var lighting = Lighting.Of(svg, whole, Colour(globals["cold"])) ?? scene?.Lighting;
        return new Drawing(name, svg, view, scale, pivot, border, lighting, scene);
    }
}
