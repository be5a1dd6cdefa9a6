namespace Lanternfall.Data;

/// <summary>Counts seconds up to a total, then stops or starts again. Comes from a <see cref="TimerManager"/>.</summary>
public sealed class MazeTimer
{
    public delegate void TimerCompleteEvent();
    public delegate void TimerStartEvent();
    public delegate void TimerSecondEvent();
    public delegate void TimerUpdateEvent(float pt, float tt);
    public delegate void TimerUpdateIntEvent(int p, float tt);

    public const int Timer_State_Stop = 0, Timer_State_Timing = 1, Timer_State_Pause = 2;

    public float totalTime;
    public float passTime;
    public bool isRepeate;
    public int state;
    public bool isUsing;
    /// <summary>The caller's own id for the timer.</summary>
    public int id = ConstPara.Invalid;
    public bool isGetInPassTime;

    private TimerCompleteEvent? complete;
    private TimerUpdateEvent? update;
    private TimerStartEvent? start;
    private TimerSecondEvent? second;
    /// <summary>The whole seconds last reported through <see cref="updateInt"/>.</summary>
    private int tempNum;
    /// <summary>The next whole second at which <see cref="second"/> is due.</summary>
    private int psecond = 1;

    /// <summary>Raised when the whole seconds counted have grown.</summary>
    public event TimerUpdateIntEvent? updateInt;

    public void renew()
    {
        isGetInPassTime = isRepeate = isUsing = false;
        (passTime, tempNum, id, state) = (0, 0, ConstPara.Invalid, Timer_State_Stop);
        (complete, update, updateInt, start, second) = (null, null, null, null, null);
    }

    /// <summary>Sets the total, whether to repeat, and the handlers for completion, advance, start and second.</summary>
    public void initTimer(float t, TimerCompleteEvent? com, TimerUpdateEvent? upt = null, TimerStartEvent? sta = null,
        bool rep = false, TimerSecondEvent? scd = null) =>
        (totalTime, complete, update, start, isRepeate, second) = (t, com, upt, sta, rep, scd);

    /// <summary>Starts a stopped timer from zero.</summary>
    public void startTimer()
    {
        if (state != Timer_State_Stop)
            return;
        (passTime, tempNum, psecond, state) = (0, 0, 1, Timer_State_Timing);
        start?.Invoke();
    }

    public void restart()
    {
        stop();
        startTimer();
    }

    public void stop() => state = Timer_State_Stop;

    public void pause() => state = Timer_State_Pause;

    public void continueTiming()
    {
        if (state == Timer_State_Pause)
            state = Timer_State_Timing;
    }

    public void updateTime(float p)
    {
        if (state != Timer_State_Timing)
            return;
        float before = passTime;
        passTime += p;
        if (passTime < totalTime)
            ReportProgress(before);
        else
            Finish();
    }

    /// <summary>The place for a trace while debugging; silent otherwise.</summary>
    public void log(string text)
    {
    }

    private void ReportProgress(float before)
    {
        if (updateInt != null)
        {
            tempNum = (int)passTime;
            if (tempNum > (int)before)
                updateInt(tempNum, totalTime);
        }
        update?.Invoke(passTime, totalTime);
        if (second != null && passTime >= psecond)
        {
            psecond++;
            second();
        }
    }

    private void Finish()
    {
        if (updateInt != null && tempNum != (int)totalTime)
        {
            tempNum = (int)totalTime;
            updateInt(tempNum, totalTime);
        }
        update?.Invoke(totalTime, totalTime);

        // Time beyond the total is dropped. The reset comes first, so that the handler may restart or return the timer.
        (passTime, psecond) = (0, 1);
        if (!isRepeate)
            stop();
        complete?.Invoke();
    }
}
