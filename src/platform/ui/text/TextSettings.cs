namespace Lanternfall.Platform;

/// <summary>Everything that decides where the letters of a text lie. A side of the box may be infinite.</summary>
internal readonly record struct TextSettings(
    string Content, Vector2 Box, float FontSize, float MinFontSize, Align Align, bool Wrap, bool Vertical,
    float LineSpacing, float LetterSpacing, bool Bold, bool Rich);
