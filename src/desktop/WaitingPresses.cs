using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lanternfall.Desktop;

/// <summary>
/// Looks into the system's event queue for mouse presses and releases: on Linux without taking them, on Windows taking each
/// button message and handing it to the window at once, since only the first waiting one can be seen. Raylib keeps only a button's
/// last state and the pointer's last place, so a click that begins and ends within one frame would otherwise be lost, of
/// several such clicks all but one, and each would seem made where the pointer was at the end of the frame.
/// </summary>
internal static unsafe class WaitingPresses
{
    private const int MessageSize = 48;
    // A message begins with its window's handle and carries two pointer-sized words after its id, so where these lie depends
    // on the pointer's size; 48 bytes hold it either way.
    private static readonly int MessageIdOffset = nint.Size;
    private static readonly int MessageDetailOffset = 3 * nint.Size;
    private const uint RemoveMessage = 1;

    /// <summary>Filled while the queue is looked through; only the main thread pumps input.</summary>
    private static readonly List<ButtonChange> Found = [];

    /// <summary>
    /// The wheel's notches waiting in the queue, forwards positive, as of the last look; 0 where the queue cannot be looked into.
    /// Raylib keeps only the last notch of a frame, so a quick turn of several would count as one.
    /// </summary>
    public static float Notches { get; private set; }

    private static readonly Func<(uint Message, nint Detail)?> TakeButtonMessage = TakeNextButtonMessage;

    /// <summary>
    /// The changes waiting for the left (0), right (1) and middle (2) buttons, in the order they were made. Windows shows only
    /// the first waiting message, so there each button message is taken and handed to the window at once, before the poll. On
    /// Linux the wheel's waiting notches are counted in <see cref="Notches"/> as well.
    /// </summary>
    public static List<ButtonChange> Peek()
    {
        Found.Clear();
        Notches = 0;
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display)
        {
            byte* unused = stackalloc byte[XButtonEvents.Size];
            _ = XCheckIfEvent(display, unused, &NoteChange, 0);
        }
        else if (OperatingSystem.IsWindows())
            ButtonMessages.TakeAll(TakeButtonMessage, Found);
        return Found;
    }

    /// <summary>Takes the first waiting button message out of the queue and dispatches it, as the window's poll would.</summary>
    private static (uint Message, nint Detail)? TakeNextButtonMessage()
    {
        byte* message = stackalloc byte[MessageSize];
        if (PeekMessageW(message, 0, ButtonMessages.First, ButtonMessages.Last, RemoveMessage) == 0)
            return null;
        _ = DispatchMessageW(message);
        return (*(uint*)(message + MessageIdOffset), *(nint*)(message + MessageDetailOffset));
    }

    /// <summary>Looked at for each waiting event; it never takes one, so the whole queue is seen.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int NoteChange(nint display, byte* xEvent, nint unused)
    {
        float notches = Notches;
        XButtonEvents.Note(new ReadOnlySpan<byte>(xEvent, XButtonEvents.Size), Found, ref notches);
        Notches = notches;
        return 0;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display, byte* found, delegate* unmanaged[Cdecl]<nint, byte*, nint, int> matches, nint argument);

    [DllImport("user32")]
    private static extern int PeekMessageW(byte* message, nint window, uint first, uint last, uint remove);

    [DllImport("user32")]
    private static extern nint DispatchMessageW(byte* message);
}
