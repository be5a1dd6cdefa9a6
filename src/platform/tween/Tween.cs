namespace Lanternfall.Platform;

/// <summary>
/// A change spread over time. It runs from its creation on, also while its owner is hidden, and dies with its owner.
/// </summary>
public abstract class Tween
{
    /// <summary>Seconds; keeps six steps of 1/60 from falling just short of 0.1.</summary>
    private protected const double Tolerance = 1e-5;

    private int _plays = 1;
    private Repeat _repeat;
    private float _delay;
    private double _clock;
    private Action? _started;
    private Action? _updated;
    private Action? _completed;

    private protected Tween(object? owner, float seconds, Ease ease)
    {
        Owner = owner;
        Seconds = MathF.Max(0, seconds);
        Curve = ease;
        Tweens.Add(this);
    }

    /// <summary>The node, component or other object by which <see cref="Tweens.Kill"/> finds it.</summary>
    public object? Owner { get; private set; }

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsAlive => !IsOver && (Owner is not Entity entity || entity.Exists());

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsAlive && !IsPaused;

    /// <summary>True while a sequence, not the clock, drives it.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Seconds from creation to completion.</summary>
    internal double Span => _delay + (IsEndless ? double.PositiveInfinity : (double)Seconds * _plays);

    /// <summary>The length of one play.</summary>
    private protected float Seconds { get; set; }

    private protected Ease Curve { get; private set; }

    private protected bool HasBegun { get; private set; }

    private bool IsOver { get; set; }

    private bool IsRealTime { get; set; }

    private bool IsEndless => _plays < 0;

    public Tween Eased(Ease ease) => With(() => Curve = ease);

    public Tween Linear() => Eased(Ease.Linear);

    public Tween Delayed(float seconds) => With(() => _delay = seconds);

    /// <summary>Plays it that often in all; a negative count never ends.</summary>
    public Tween Repeated(int plays, Repeat repeat = Repeat.Restart) =>
        With(() => (_plays, _repeat) = (plays == 0 ? 1 : plays, repeat));

    /// <summary>Plays it alternately forwards and backwards; two plays are there and back.</summary>
    public Tween BackAndForth(int plays = 2) => Repeated(plays, Repeat.BackAndForth);

    public Tween Forever(Repeat repeat = Repeat.Restart) => Repeated(-1, repeat);

    /// <summary>Frees it from the time scale.</summary>
    public Tween InRealTime() => With(() => IsRealTime = true);

    public Tween OwnedBy(object owner) => With(() => Owner = owner);

    /// <summary>Takes the target as a change to the value found at the start.</summary>
    public Tween Relative() => With(() => AsValueTween.IsRelative = true);

    /// <summary>Takes the number given as seconds for a speed in units per second.</summary>
    public Tween BySpeed() => With(() => AsValueTween.IsBySpeed = true);

    /// <summary>Runs in its first frame, after the delay.</summary>
    public Tween WhenStarted(Action action) => With(() => _started += action);

    public Tween WhenUpdated(Action action) => With(() => _updated += action);

    /// <summary>Runs when it completes; never when it is killed.</summary>
    public Tween Then(Action action) => With(() => _completed += action);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops it where it is.</summary>
    public void Kill() => IsOver = true;

    /// <summary>Jumps to the end and runs the completion. An endless tween has none and only stops.</summary>
    public void Complete()
    {
        if (IsAlive && !IsEndless)
            Seek(double.PositiveInfinity);
        Kill();
    }

    internal void Advance()
    {
        float step = IsRealTime ? Time.RealDelta : Time.Delta;
        if (!IsPlaying || IsNested || (step <= 0 && Span > 0))
            return;
        _clock += step;
        Seek(_clock);
    }

    /// <summary>Shows the state at a time since creation; <paramref name="quietly"/> leaves the completion out.</summary>
    internal void Seek(double time, bool quietly = false)
    {
        time -= _delay;
        if (!HasBegun && (time < -Tolerance || !Start()))
            return;
        bool isEnd = !IsEndless && time + Tolerance >= (double)Seconds * _plays;
        double played = Seconds > 0 ? Math.Max(0, time) / Seconds : 0;
        int play = isEnd ? _plays - 1 : (int)played;
        float share = isEnd ? 1 : (float)(played - play);
        bool isBackwards = _repeat == Repeat.BackAndForth && play % 2 == 1;
        Show(isBackwards ? 1 - share : share, play, _repeat);
        _updated?.Invoke();
        if (!isEnd || quietly || !IsAlive)
            return;
        IsOver = !IsNested;
        _completed?.Invoke();
    }

    /// <summary>Reads the start values.</summary>
    private protected abstract void Begin();

    /// <summary>Shows a share (0 to 1, not yet eased) of the play with the given index.</summary>
    private protected abstract void Show(float share, int play, Repeat repeat);

    private ValueTween AsValueTween =>
        this as ValueTween ?? throw new InvalidOperationException("A sequence has no target value.");

    private bool Start()
    {
        HasBegun = true;
        _started?.Invoke();
        if (IsAlive)
            Begin();
        return IsAlive;
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
