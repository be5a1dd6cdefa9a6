using System.Diagnostics;
using Raylib_cs;

namespace Lanternfall.Desktop;

/// <summary>Steps the logic sixty times a second by the wall clock, and draws as often as the machine can keep up.</summary>
internal static class GameLoop
{
    /// <summary>After a longer stall the game goes on from where it was, and does not rush to catch up.</summary>
    private const int MostStepsPerFrame = 6;

    /// <summary>In steps. A frame this much early still takes its step, so a 60 Hz display gets one each frame.</summary>
    private const double Slack = 0.15;

    public static void Run(DesktopHost host, GameWindow window)
    {
        var input = new InputPump();
        var last = Stopwatch.GetTimestamp();
        var owed = 1.0;
        var wasRunning = true;
        while (!host.HasQuit && !Raylib.WindowShouldClose())
        {
            input.Pump();
            var now = Stopwatch.GetTimestamp();
            var seconds = Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            var isRunning = App.RunsInBackground || Raylib.IsWindowFocused();
            if (isRunning != wasRunning)
                App.ReportPause(!isRunning);
            wasRunning = isRunning;
            if (isRunning)
                owed = Math.Min(owed + seconds * Time.FramesPerSecond, MostStepsPerFrame);
            last = now;
            if (owed < 1 - Slack)
            {
                Thread.Sleep(1);
                continue;
            }

            for (; owed >= 1 - Slack && !host.HasQuit; owed--)
                Engine.Step();
            if (!Raylib.IsWindowMinimized())
                window.Draw();
        }
    }
}
