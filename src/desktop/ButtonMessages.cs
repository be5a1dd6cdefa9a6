namespace Lanternfall.Desktop;

/// <summary>
/// The mouse button messages of a Windows message queue: a press, a release or a double click of the left, right or middle
/// button, with the place in window pixels from the top left.
/// </summary>
public static class ButtonMessages
{
    /// <summary>The left button's press; each button has three messages in a row: press, release, double click.</summary>
    public const uint First = 0x201;

    /// <summary>The middle button's double click.</summary>
    public const uint Last = 0x209;

    /// <summary>
    /// Notes every waiting button message, in the order made. A look into the queue shows only the first message that fits, so
    /// <paramref name="take"/> takes the next one out and hands it to the window, or gives null when none waits.
    /// </summary>
    public static void TakeAll(Func<(uint Message, nint Detail)?> take, List<ButtonChange> found)
    {
        while (take() is var (message, detail))
        {
            if (Change(message, detail) is { } change)
                found.Add(change);
        }
    }

    /// <summary>The change that a message tells; null for any other message. A double click is a press.</summary>
    public static ButtonChange? Change(uint message, nint detail)
    {
        if (message is < First or > Last)
            return null;
        uint offset = message - First;
        // The place is packed into the low two 16-bit halves, each signed, since a held button is followed outside the window.
        var place = new Vector2((short)(detail & 0xFFFF), (short)((detail >> 16) & 0xFFFF));
        return new ButtonChange((int)(offset / 3), IsDown: offset % 3 != 1, place);
    }
}
