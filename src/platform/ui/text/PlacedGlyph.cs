namespace Lanternfall.Platform;

/// <summary>A glyph at its place on the baseline, measured from the middle of the text's box.</summary>
/// <param name="Index">Its number among the text's characters, spaces included.</param>
/// <param name="Turned">Lies on its side, as Latin letters and brackets do in a column.</param>
internal readonly record struct PlacedGlyph(Glyph Glyph, Letter Letter, int Index, Vector2 Origin, float Size, bool Turned);
