using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Lanternfall.Platform;

/// <summary>Finds the system typeface that draws each character, and measures it.</summary>
public static class Fonts
{
    public const string Family = "LXGW WenKai";

    private const float MeasuringSize = 256;
    private static readonly string[] Languages = ["zh-Hans", "zh-Hant", "en"];
    private static readonly Lazy<SKTypeface> Regular = new(() => SKTypeface.FromFamilyName(Family, SKFontStyle.Normal));
    private static readonly Lazy<SKTypeface> Bold = new(() => SKTypeface.FromFamilyName(Family, SKFontStyle.Bold));
    private static readonly ConcurrentDictionary<(Rune Character, bool Bold), Glyph> Glyphs = new();

    /// <summary>Whether the game's own font has the character, so that no other font must stand in.</summary>
    public static bool Covers(Rune character) => Find(character, bold: false) is { Id: not 0, Face.FamilyName: Family };

    internal static Glyph Find(Rune character, bool bold) =>
        Glyphs.GetOrAdd((character, bold), static key => Load(key.Character, key.Bold));

    /// <summary>
    /// The outline that a glyph is drawn with at the font's size, its origin on the baseline and y downwards. The game's font has
    /// a 9 with a straight stem, which reads as a q, so its 6, turned over into the 9's place, is drawn in its stead: the hooked
    /// tail that a 9 is known by, in the same brush.
    /// </summary>
    internal static SKPath Outline(Glyph glyph, SKFont font)
    {
        var outline = font.GetGlyphPath(glyph.Id) ?? new SKPath();
        ushort six = font.GetGlyph('6');
        if (glyph.Character != "9" || glyph.Face.FamilyName != Family || six == 0 || outline.TightBounds.IsEmpty)
            return outline;
        var turned = font.GetGlyphPath(six);
        if (turned is null || turned.TightBounds.IsEmpty)
        {
            turned?.Dispose();
            return outline;
        }
        SKRect place = outline.TightBounds, from = turned.TightBounds;
        outline.Dispose();
        float scale = place.Height / from.Height;
        turned.Transform(SKMatrix.CreateTranslation(-from.MidX, -from.MidY)
            .PostConcat(SKMatrix.CreateScale(-scale, -scale))
            .PostConcat(SKMatrix.CreateTranslation(place.MidX, place.MidY)));
        return turned;
    }

    internal static SKFont Open(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Edging = SKFontEdging.Antialias };

    private static Glyph Load(Rune character, bool bold)
    {
        var glyph = Measure((bold ? Bold : Regular).Value, character);
        if (glyph.Id != 0)
            return glyph;
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var standIn = SKFontManager.Default.MatchCharacter(Family, style, Languages, character.Value);
        return standIn is null ? glyph : Measure(standIn, character);
    }

    private static Glyph Measure(SKTypeface face, Rune character)
    {
        using var font = Open(face, MeasuringSize);
        var advance = font.MeasureText(character.ToString()) / MeasuringSize;
        return new Glyph(character.ToString(), face, font.GetGlyph(character.Value), advance);
    }
}
