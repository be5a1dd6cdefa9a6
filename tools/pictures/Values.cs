/*
 * Converts formula values, which are held as either a double or a string, to the type a caller
 * needs. Text that does not fit raises a FormatException.
 */
using System.Globalization;
using SkiaSharp;

namespace Lanternfall.Tools.Pictures;

/// <summary>Conversions between the numbers and texts that formulas work with.</summary>
public static class Values
{
    public static double Number(object value) =>
        value is double number || double.TryParse((string)value, CultureInfo.InvariantCulture, out number)
            ? number
            : throw new FormatException($"'{value}' is not a number");

    /// <summary>
    /// Adding 0.0 turns a negative zero into plain zero; otherwise -0.0001 would read "-0" and
    /// IsTrue would accept it.
    /// </summary>
    public static string Text(object value) =>
        value is double number ? (Math.Round(number, 3) + 0.0).ToString(CultureInfo.InvariantCulture) : (string)value;

    public static bool IsTrue(object value) => Text(value) is not ("" or "0" or "false" or "none");

    public static string[] Words(string text) => text.Split([' ', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public static float[] Numbers(string text) => [.. Words(text.Replace(',', ' ')).Select(word => (float)Number(word))];

    /// <summary>
    /// The length check admits #rgb and #rrggbb but turns away #aarrggbb.
    /// </summary>
    public static SKColor Colour(object value) =>
        Text(value) is { Length: 4 or 7 } text && SKColor.TryParse(text, out var colour)
            ? colour
            : throw new FormatException($"'{value}' is not a colour like #rrggbb");

    /// <summary>
    /// Channels are cut to whole numbers, so black to white at 0.5 gives #7f7f7f; shares outside 0
    /// to 1 are clamped per channel.
    /// </summary>
    public static string Blend(object from, object to, double share)
    {
        SKColor a = Colour(from), b = Colour(to);
        int Channel(byte x, byte y) => (int)Math.Clamp(x + (y - x) * share, 0, 255);
        return $"#{Channel(a.Red, b.Red):x2}{Channel(a.Green, b.Green):x2}{Channel(a.Blue, b.Blue):x2}";
    }
}
