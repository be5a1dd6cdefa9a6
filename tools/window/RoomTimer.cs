using System.Diagnostics;
using Lanternfall.Battle;
using Lanternfall.Desktop;
using Lanternfall.Tools.Walkthroughs;

namespace Lanternfall.Tools;

/// <summary>Goes into one room in the real game with a stopwatch, and then stands in it.</summary>
internal sealed class RoomTimer(Playthrough play, GameWindow window, BareLoop bare)
{
    private const int FramesAfterArrival = 15;
    private const int IdleFrames = 15;
    private const int CountedFrames = 5;

    private readonly List<double> _changeFrames = [];

    private static object? Place => BattleManager.instance.curBattleScene.OrNull() ?? MainManager.instance.TopRoom;

    public RoomTiming Measure(string name)
    {
        try
        {
            new Tour(play) { SettingOut = WatchTheChange }.Visit(name);
        }
        finally
        {
            play.Turn = Engine.Step;
        }

        // The two kinds of frame take turns, so that whatever else the machine is doing weighs on both.
        List<double> steps = [], frames = [], bareFrames = [];
        for (var i = 0; i < IdleFrames; i++)
        {
            bareFrames.Add(bare.Frame());
            var (step, frame) = TimeFrame();
            frames.Add(frame);
            steps.Add(step);
        }
        return new RoomTiming(name, _changeFrames.Max(), Median(frames), Median(bareFrames), EngineBytes(), steps);
    }

    private static double Median(List<double> values) => BenchVerb.Percentile(values, 0.5);

    /// <summary>From the fade until the new room shows, frames are drawn, timed and paced as they are for a player.</summary>
    private void WatchTheChange()
    {
        // A player spends longer than this in the menu and in a chapter's first room.
        do
            window.Draw();
        while (window.IsRehearsing);

        var (origin, left) = (Place, FramesAfterArrival);
        play.Turn = () =>
        {
            if (Place == origin && GameState.StageStep?.Contains("\"fade*") == false)
            {
                Engine.Step();
                return;
            }

            var (step, frame) = TimeFrame();
            _changeFrames.Add(frame);
            if (Place == origin)
                Thread.Sleep((int)Math.Max(0, 1000.0 / Time.FramesPerSecond - frame));
            else if (--left == 0)
                play.Turn = Engine.Step;
        };
    }

    /// <summary>What a frame allocates once the game's own components have been switched off, which spoils the room.</summary>
    private double EngineBytes()
    {
        foreach (var component in Scene.FindAll<Component>().Where(each => each.GetType().Assembly == typeof(GameApp).Assembly))
            component.Enabled = component is Renderer or Graphic or CameraFilter && component.Enabled;
        return Median([.. Enumerable.Range(0, CountedFrames).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            TimeFrame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        })]);
    }

    private (double Step, double Frame) TimeFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Engine.Step();
        var step = Stopwatch.GetElapsedTime(start);
        window.Draw();
        return (step.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
