using System.Globalization;
using System.Runtime.InteropServices;

namespace Lanternfall.Desktop;

/// <summary>
/// How much sound the device keeps queued ahead of the speakers. Left alone the queue holds 12 to 19 ms and is topped up
/// every 19 ms, so the thread that fills it may be no more than about 12 ms late. On a busy machine that thread now and
/// then wakes later than that, and a collection holds it as long when it enters the mixer (12 to 25 ms); each time the
/// player hears a few milliseconds of silence. Asked for 60 ms, the queue holds 30 to 45 ms, which rides out both, and
/// the sound still comes too soon after the picture for anyone to notice the lag.
/// </summary>
public static class DeviceBuffer
{
    public const int Milliseconds = 60;

    /// <summary>The sound server's client library reads it when the stream is opened.</summary>
    public const string Variable = "PULSE_LATENCY_MSEC";

    /// <summary>Must come before the device is opened. A wish of the player's own stands.</summary>
    public static void Request()
    {
        // The library reads the process's own environment, which the runtime's copy does not reach.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return;
        try
        {
            _ = setenv(Variable, Milliseconds.ToString(CultureInfo.InvariantCulture), overwrite: 0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system whose C library goes by another name keeps the device's own queue: shorter, but sound all the same.
        }
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
