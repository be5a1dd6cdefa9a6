using System.Text;

namespace Lanternfall.Platform;

/// <summary>One character of a rich text with the style that its tags give it. A size of 0 is the text's own.</summary>
internal readonly record struct Letter(Rune Character, Color? Color, float Size, bool Bold, bool Italic);
