using SkiaSharp;

namespace Lanternfall.Platform;

/// <summary>One character of one typeface. Its advance is a fraction of the font size.</summary>
internal sealed class Glyph(string character, SKTypeface face, ushort id, float advance)
{
    public string Character => character;
    public SKTypeface Face => face;
    public ushort Id => id;
    public float Advance => advance;
}
