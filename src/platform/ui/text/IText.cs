namespace Lanternfall.Platform;

/// <summary>
/// A text's wording and look, the same for a widget and for writing in the world. Lengths are in design pixels.
/// </summary>
public interface IText
{
    /// <summary>The wording, with its tags. Setting it shows all of it.</summary>
    string Content { get; set; }

    /// <summary>How many characters are shown. The others keep their room, so typed words never jump to another line.</summary>
    int Revealed { get; set; }

    float FontSize { get; set; }
    Color Color { get; set; }

    /// <summary>Whether the text sticks out of its box even at its smallest size.</summary>
    bool Overflows { get; }
}
