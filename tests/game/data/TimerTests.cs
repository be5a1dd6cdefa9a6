/*
 * Drives timers through their pool by hand, so no real clock is involved. A timer is taken, given
 * its length and callbacks, started, and then moved on by passTime. Callbacks append to one list,
 * whose order and count the tests compare.
 */
using Lanternfall.Data;

namespace Lanternfall.Tests.Data;

public class TimerTests
{
    private readonly TimerManager _pool = new();
    private readonly List<string> _events = [];

    [Fact]
    public void ARepeatingTimerCompletesOncePerAdvanceAndDropsTheRest()
    {
        var timer = Start(1, () => _events.Add("done"), repeat: true);
        _pool.passTime(2.5f);
        _pool.passTime(0.9f);
        Assert.Single(_events);

        timer.pause();
        _pool.passTime(5);
        timer.continueTiming();
        // The first advance of 2.5 completes once and drops 1.5; 0.9 and this 0.2 then make 1.1,
        // as the paused 5 do not count.
        _pool.accelerate(0.2f);
        Assert.Equal(2, _events.Count);
    }

    [Fact]
    public void ProgressIsReportedInOrder()
    {
        var timer = _pool.getTimer(4);
        timer.initTimer(3.5f, () => _events.Add("done"), (passed, _) => _events.Add("at " + Packed.Text(passed)),
            () => _events.Add("start"), false, () => _events.Add("second"));
        timer.updateInt += (whole, _) => _events.Add($"whole {whole}");
        timer.startTimer();
        foreach (float seconds in new[] { 0.5f, 1.5f, 9, 9 })
            _pool.passTime(seconds);

        // From 0.5 to 2 the whole number is reported once, the 9 is clipped to the length of 3.5,
        // and the last advance finds the timer done.
        Assert.Equal(["start", "at 0.5", "whole 2", "at 2", "second", "whole 3", "at 3.5", "done"], _events);
    }

    [Fact]
    public void ATimerTakenInACallbackWaitsAFrame()
    {
        Start(0, () => Start(0, () => _events.Add("inner")));
        _pool.passTime(1);
        Assert.Empty(_events);
        _pool.passTime(1);
        Assert.Single(_events);
    }

    [Fact]
    public void AReturnedTimerIsReusedWithoutItsHandlers()
    {
        var timer = Start(1, () => _events.Add("old"));
        timer.updateInt += (_, _) => _events.Add("old");
        Assert.False(new TimerManager().returnTimer(timer));
        Assert.True(_pool.returnTimer(timer));

        // Handlers must go when a timer is returned, or its next taker would set off the old ones.
        Assert.Same(timer, _pool.getTimer(2));
        timer.startTimer();
        _pool.passTime(2);
        Assert.Empty(_events);
    }

    private MazeTimer Start(float seconds, MazeTimer.TimerCompleteEvent done, bool repeat = false)
    {
        var timer = _pool.getTimer(-1);
        timer.initTimer(seconds, done, rep: repeat);
        timer.startTimer();
        return timer;
    }
}
