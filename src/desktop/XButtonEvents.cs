namespace Lanternfall.Desktop;

/// <summary>
/// Reads the button events of an X display's queue: a press or release of the left, right or middle button, at its place in
/// window pixels from the top left, and a notch of the wheel, which X sends as a press of button 4 (forwards) or 5 (back).
/// </summary>
public static class XButtonEvents
{
    /// <summary>The bytes of an event, whatever its kind.</summary>
    public const int Size = 192;

    public const int Press = 4, Release = 5;
    public const int TypeOffset = 0, PlaceOffset = 64, ButtonOffset = 84;

    /// <summary>
    /// Adds the change that the event tells to <paramref name="found"/>, or one notch to <paramref name="notches"/>, forwards
    /// positive; the wheel's releases, its sideways buttons and other events tell nothing.
    /// </summary>
    public static void Note(ReadOnlySpan<byte> xEvent, List<ButtonChange> found, ref float notches)
    {
        int type = Read(xEvent, TypeOffset);
        if (type is not (Press or Release))
            return;
        int xButton = Read(xEvent, ButtonOffset);
        if (xButton is 4 or 5)
        {
            if (type == Press)
                notches += xButton == 4 ? 1 : -1;
            return;
        }
        if (xButton switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 } is >= 0 and var button)
        {
            var place = new Vector2(Read(xEvent, PlaceOffset), Read(xEvent, PlaceOffset + 4));
            found.Add(new ButtonChange(button, type == Press, place));
        }
    }

    private static int Read(ReadOnlySpan<byte> xEvent, int offset) => BitConverter.ToInt32(xEvent[offset..]);
}
