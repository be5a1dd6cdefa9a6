namespace Lanternfall.Platform;

/// <summary>A state of one animator, with its paths and calls looked up.</summary>
internal sealed class BoundState
{
    private readonly KeyedMember[] _members;
    private readonly (float Time, string Text)[] _events;
    private readonly Dictionary<string, MethodCall> _calls = [];
    private readonly float _length;
    private Playhead _head;

    public BoundState(string name, AnimatorState data, ContentReader reader)
    {
        (Name, Data, _length, _events) = (name, data, data.Seconds, data.ReadEvents());
        _members = [.. data.Keys.Select(key =>
            KeyValues.Within(key.Key, () => new KeyedMember(key.Key, key.Value, data, reader)))];
        foreach ((_, string text) in _events)
            _calls[text] = KeyValues.Within(text, () => MethodCall.Parse(text, reader));
    }

    public string Name { get; }

    public AnimatorState Data { get; }

    /// <summary>Whether it has reached its end at least once.</summary>
    public bool HasPlayed { get; private set; }

    public bool IsOver => HasPlayed && !Loops;

    private bool Loops => Data.Loop && _head.CanLoop;

    public void Restart()
    {
        _head = new Playhead(_length, _events);
        HasPlayed = false;
        foreach (KeyedMember member in _members)
            member.Forget();
    }

    public void Pose()
    {
        float share = _head.Share;
        foreach (KeyedMember member in _members)
            member.Apply(share);
    }

    /// <summary>Poses first and calls afterwards, so that what a call changes is not overwritten.</summary>
    public void Advance(float seconds)
    {
        _head.Advance(seconds);
        while (!IsOver)
        {
            Pose();
            HasPlayed |= _head.IsAtEnd;

            // A call may restart this state; the calls that were due are still made.
            Playhead passed = _head;
            _head.SkipDueEvents();
            bool wraps = Loops && _head.IsAtEnd;
            if (wraps)
                _head.Wrap();
            while (passed.TakeEvent() is { } text)
                _calls[text].Invoke();
            if (!wraps)
                return;
        }
    }
}
