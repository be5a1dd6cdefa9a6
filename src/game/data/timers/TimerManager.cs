namespace Lanternfall.Data;

/// <summary>A pool of timers that the world advances once a frame in scaled time.</summary>
public sealed class TimerManager
{
    private readonly List<MazeTimer> timers = [];
    private bool isInPassTime;

    /// <summary>A stopped timer without handlers. One taken during <see cref="passTime"/> first counts in the next.</summary>
    public MazeTimer getTimer(int tid)
    {
        var timer = timers.Find(pooled => !pooled.isUsing);
        if (timer == null)
            timers.Add(timer = new MazeTimer());
        timer.isUsing = true;
        timer.id = tid;
        timer.isGetInPassTime = isInPassTime;
        return timer;
    }

    public void passTime(float p)
    {
        foreach (var timer in timers)
            timer.isGetInPassTime = false;

        isInPassTime = true;
        // By index, because a callback may grow the pool.
        for (int i = 0; i < timers.Count; i++)
        {
            if (timers[i] is { isUsing: true, isGetInPassTime: false })
                timers[i].updateTime(p);
        }
        isInPassTime = false;
    }

    /// <summary>Skips every timer that is now in use ahead.</summary>
    public void accelerate(float s)
    {
        foreach (var timer in timers.FindAll(pooled => pooled.isUsing))
            timer.updateTime(s);
    }

    /// <summary>Frees a timer for reuse; false when it is not of this pool.</summary>
    public bool returnTimer(MazeTimer? mt)
    {
        if (mt == null || !timers.Contains(mt))
            return false;
        mt.stop();
        mt.renew();
        return true;
    }
}
