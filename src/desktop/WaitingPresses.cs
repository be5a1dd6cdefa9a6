using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lanternfall.Desktop;

/// <summary>
/// Looks into the system's event queue for mouse presses, without taking them. Raylib keeps only a button's last state,
/// so a click that begins and ends within one frame would otherwise be lost.
/// </summary>
internal static unsafe class WaitingPresses
{
    private const int XButtonPress = 4;
    private const int XButtonOffset = 84;
    private const int XEventSize = 192;
    private const int MessageSize = 48;

    /// <summary>One bit each for the left, right and middle buttons.</summary>
    public static int Peek()
    {
        int buttons = 0;
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display)
        {
            byte* unused = stackalloc byte[XEventSize];
            _ = XCheckIfEvent(display, unused, &NotePress, &buttons);
        }
        else if (OperatingSystem.IsWindows())
        {
            byte* unused = stackalloc byte[MessageSize];
            ReadOnlySpan<uint> pressMessages = [0x201, 0x204, 0x207];
            for (int i = 0; i < pressMessages.Length; i++)
                if (PeekMessageW(unused, 0, pressMessages[i], pressMessages[i], 0) != 0)
                    buttons |= 1 << i;
        }

        return buttons;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int NotePress(nint display, byte* xEvent, int* buttons)
    {
        if (*(int*)xEvent == XButtonPress)
            *buttons |= *(int*)(xEvent + XButtonOffset) switch { 1 => 1, 3 => 2, 2 => 4, _ => 0 };
        return 0;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display, byte* found, delegate* unmanaged[Cdecl]<nint, byte*, int*, int> matches, int* argument);

    [DllImport("user32")]
    private static extern int PeekMessageW(byte* message, nint window, uint first, uint last, uint remove);
}
