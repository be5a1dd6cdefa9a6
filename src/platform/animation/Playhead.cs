namespace Lanternfall.Platform;

/// <summary>A place in a clip. It hands out every event and every end that it passes, in order, however long the step.</summary>
internal struct Playhead(float length, (float Time, string Text)[] events, float loopFrom = 0)
{
    private const double Tolerance = 1e-4;

    private double _time;
    private int _nextEvent;

    public readonly float Time => (float)Math.Clamp(_time, 0, length);

    public readonly float Share => length > 0 && !IsAtEnd ? Time / length : 1;

    public readonly bool IsAtEnd => _time + Tolerance >= length;

    /// <summary>A clip without length has nothing to repeat.</summary>
    public readonly bool CanLoop => length > loopFrom;

    private readonly bool IsEventDue => _nextEvent < events.Length && events[_nextEvent].Time <= _time + Tolerance;

    public void Advance(float seconds) => _time += seconds;

    /// <summary>The next event that is due and was not yet taken, or null.</summary>
    public string? TakeEvent() => IsEventDue ? events[_nextEvent++].Text : null;

    public void SkipDueEvents()
    {
        while (IsEventDue)
            _nextEvent++;
    }

    /// <summary>Goes from the end into the next round, keeping the time left over.</summary>
    public void Wrap()
    {
        _time -= length - loopFrom;
        while (_nextEvent > 0 && events[_nextEvent - 1].Time >= loopFrom)
            _nextEvent--;
    }
}
