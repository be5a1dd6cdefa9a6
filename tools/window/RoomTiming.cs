using System.Diagnostics;
using Lanternfall.Desktop;
using Lanternfall.Tools.Walkthroughs;

namespace Lanternfall.Tools;

/// <summary>What one scene costs, in milliseconds. <c>Change</c> is the frame that builds and first draws it.</summary>
internal sealed record RoomTiming(
    string Name, double Change, double Frame, double BareFrame, double IdleBytes, List<double> Steps)
{
    private const int Frames = 21;

    public double FrameRatio => Frame / BareFrame;

    public double ChangeRatio => Change / BareFrame;

    public static RoomTiming Measure(string name, Playthrough play, GameWindow window, BareLoop bare)
    {
        new Tour(play).Visit(name);
        var start = Stopwatch.GetTimestamp();
        Engine.Step();
        window.Draw();
        var change = Since(start);

        // The two kinds of frame take turns, so that whatever else the machine is doing weighs on both.
        List<double> steps = [], frames = [], bareFrames = [], bytes = [];
        for (var i = 0; i < Frames; i++)
        {
            bareFrames.Add(bare.Frame());
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            start = Stopwatch.GetTimestamp();
            Engine.Step();
            var step = Since(start);
            window.Draw();
            var frame = Since(start);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            frames.Add(frame);
            steps.Add(step);
        }

        return new RoomTiming(name, change, Median(frames), Median(bareFrames), Median(bytes), steps);
    }

    public override string ToString() =>
        $"{Name}: frame {Frame:0.0} ms ({FrameRatio:0.00}), change {Change:0} ms ({Change / BareFrame:0.0}), {IdleBytes} bytes";

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private static double Median(List<double> values) => BenchVerb.Percentile(values, 0.5);
}
