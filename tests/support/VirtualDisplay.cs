using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lanternfall.Tests;

/// <summary>Gives tests an X display on a Linux machine that has none.</summary>
public static class VirtualDisplay
{
    public const int Width = 1600;
    public const int Height = 1000;

    /// <summary>Sees to it that this process and its children can open a window.</summary>
    public static void Ensure()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return;
        var server = Start(out string display);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop(server);
        Environment.SetEnvironmentVariable("DISPLAY", display);

        // Native libraries do not see the variables that .NET sets.
        _ = setenv("DISPLAY", display, 1);
    }

    /// <summary>Starts a display server of the caller's own, with any further options.</summary>
    public static Process Start(out string display, string options = "")
    {
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp -noreset {options}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var server = Process.Start(start)!;
        server.BeginErrorReadLine();
        display = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
        return server;
    }

    /// <summary>Asks the server to end, so that it removes its socket.</summary>
    public static void Stop(Process server)
    {
        const int Terminate = 15;
        if (!server.HasExited)
            _ = kill(server.Id, Terminate);
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
