using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lanternfall.Desktop;

/// <summary>Catches Raylib's warnings, which are the only account it gives of a failure.</summary>
internal static unsafe class DriverLog
{
    private static string _warnings = "";

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    /// <summary>Gives the warnings since the last call, as one line.</summary>
    public static string TakeWarnings() => Interlocked.Exchange(ref _warnings, "").ReplaceLineEndings(" ").Trim();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);

        // Raylib would carry on without its window, and crash.
        if (message.StartsWith("GLFW: Failed to", StringComparison.Ordinal) && !Raylib.IsWindowReady())
        {
            Console.Error.WriteLine($"Lanternfall cannot run: it needs a display with OpenGL 3.3 ({TakeWarnings()}).");
            Environment.Exit(1);
        }

        _warnings += message + " ";
    }
}
