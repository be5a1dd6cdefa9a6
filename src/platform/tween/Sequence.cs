namespace Lanternfall.Platform;

/// <summary>
/// Tweens and calls on one timeline. Once it has started it is fixed, and a tween offered to it runs on its own.
/// </summary>
public sealed class Sequence(object? owner) : Tween(owner, 0, Ease.Linear)
{
    private readonly List<Entry> _entries = [];
    private float _lastStart;
    private int _play;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(Seconds, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Alongside(Tween tween) => Insert(_lastStart, tween);

    public Sequence Gap(float seconds) => Append(Tweens.Delay(null, seconds));

    public Sequence Call(Action action) => Append(Tweens.Delay(null, 0).Then(action));

    /// <summary>Adds a tween at a time. It must have its final length: neither endless nor by speed.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        if (HasBegun)
            return this;
        if (double.IsInfinity(tween.Span) || tween is ValueTween { IsBySpeed: true })
            throw new ArgumentException("A tween in a sequence needs a fixed length.", nameof(tween));
        tween.IsNested = true;
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, new Entry(time, tween));
        _lastStart = time;
        Seconds = MathF.Max(Seconds, time + (float)tween.Span);
        return this;
    }

    private protected override void Begin() => _play = 0;

    private protected override void Show(float share, int play, Repeat repeat)
    {
        bool turns = repeat == Repeat.BackAndForth;
        if (play != _play)
        {
            // The play that ended within this step still owes its last values and calls.
            bool wasForwards = !turns || _play % 2 == 0;
            if (wasForwards)
                RunTo(Seconds);
            if (!turns || !wasForwards)
                RewindTo(0);
            _play = play;
        }
        float time = Curve.Apply(share) * Seconds;
        if (turns && play % 2 == 1)
            RewindTo(time);
        else
            RunTo(time);
    }

    private void RunTo(float time)
    {
        foreach (Entry entry in _entries)
        {
            double local = time - entry.Start;
            if (!IsAlive || local < -Tolerance)
                return;
            if (entry.IsDone || !entry.Tween.IsAlive)
                continue;
            entry.IsEntered = true;
            entry.IsDone = local + Tolerance >= entry.Tween.Span;
            entry.Tween.Seek(entry.IsDone ? entry.Tween.Span : local);
        }
    }

    private void RewindTo(float time)
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            Entry entry = _entries[i];
            double local = time - entry.Start;
            if (!IsAlive || !entry.IsEntered || !entry.Tween.IsAlive || local > entry.Tween.Span)
                continue;
            entry.IsEntered = local > 0;
            entry.IsDone = false;
            entry.Tween.Seek(Math.Max(0, local), quietly: true);
        }
    }

    private sealed record Entry(float Start, Tween Tween)
    {
        public bool IsEntered { get; set; }

        public bool IsDone { get; set; }
    }
}
