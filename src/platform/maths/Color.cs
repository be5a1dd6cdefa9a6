/*
 * Holds a colour as four floats and converts it to and from bytes, vectors and hex text. Nothing
 * here clamps, so products and blends may leave the range 0 to 1.
 */
using System.Globalization;

namespace Lanternfall.Platform;

/// <summary>Red, green, blue and opacity, each 0 to 1, not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.02f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Blends each channel alone, opacity included: halfway from White to Clear is grey 0.5 at
    /// opacity 0.5, not white.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour such as \"#ff9a45\".");

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // At most eight digits get through, which just fit the 32 bits of packed.
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var packed))
            return false;

        var bits = digits.Length > 4 ? 8 : 4;
        var full = (1u << bits) - 1;
        // Adds full opacity as the lowest channel, so that the places below hold for all four
        // forms: "#f80" becomes f80f, which gives 1, 8/15, 0 and 1.
        if (digits.Length is 3 or 6)
            packed = packed << bits | full;
        color = new Color(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        // Place 0 is the last channel in the text. Dividing by 15 or 255 makes "f" and "ff" both
        // exactly 1.
        float Channel(int place) => (packed >> place * bits & full) / (float)full;
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
