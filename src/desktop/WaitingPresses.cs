using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lanternfall.Desktop;

/// <summary>
/// Looks into the system's event queue for mouse presses, without taking them. Raylib keeps only a button's last state,
/// so a click that begins and ends within one frame would otherwise be lost, and of several such clicks all but one.
/// </summary>
internal static unsafe class WaitingPresses
{
    private const int XButtonPress = 4;
    private const int XButtonOffset = 84;
    private const int XEventSize = 192;
    private const int MessageSize = 48;

    /// <summary>The presses waiting for the left, right and middle buttons, in that order.</summary>
    public static void Peek(Span<int> presses)
    {
        presses.Clear();
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display)
        {
            byte* unused = stackalloc byte[XEventSize];
            fixed (int* counts = presses)
                _ = XCheckIfEvent(display, unused, &CountPress, counts);
        }
        else if (OperatingSystem.IsWindows())
        {
            // Windows tells only whether a press waits, not how many do, without taking them.
            byte* unused = stackalloc byte[MessageSize];
            ReadOnlySpan<uint> pressMessages = [0x201, 0x204, 0x207];
            for (int i = 0; i < pressMessages.Length; i++)
                if (PeekMessageW(unused, 0, pressMessages[i], pressMessages[i], 0) != 0)
                    presses[i] = 1;
        }
    }

    /// <summary>Looked at for each waiting event; it never takes one, so the whole queue is seen.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int CountPress(nint display, byte* xEvent, int* presses)
    {
        if (*(int*)xEvent == XButtonPress && *(int*)(xEvent + XButtonOffset) switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 } is >= 0 and var i)
            presses[i]++;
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
