/*
 * Runs nested step sequences on a stack, of which the top one is active. A yielded wait with inner
 * steps pushes them, a finished sequence is popped and its caller goes on in the same loop, and
 * any other wait is stored until Resume finds it over. An empty stack or an exception stops the
 * routine.
 */
namespace Lanternfall.Platform;

/// <summary>Steps that run over several frames on behalf of a component.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private Wait _wait;
    private int _waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop()
    {
        IsRunning = false;
        Routines.Forget(this);
    }

    internal void Resume(WaitMoment moment)
    {
        // A frame wait made in frame 7 is not resumed before frame 8, even if frame routines are
        // resumed later in frame 7.
        if (_wait.Moment == moment && (moment != WaitMoment.Frame || _waitingSince != Time.Frame))
            Advance();
    }

    internal void Advance()
    {
        try
        {
            if (_wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                _steps.Pop();
            else if (steps.Current.Inner is { } inner)
                _steps.Push(inner);
            else
            {
                (_wait, _waitingSince) = (steps.Current, Time.Frame);
                return;
            }
        }
        Stop();
    }
}
