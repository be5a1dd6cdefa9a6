namespace Lanternfall.Platform;

/// <summary>
/// Plays keyframed states on the nodes around it. Disabling it freezes it; hiding its node sends it back to its first state.
/// </summary>
public sealed class Animator : Component, IContentCheck
{
    /// <summary>Its own states. Assigning others starts afresh.</summary>
    public AnimatorStates? States;

    /// <summary>Shared states, used in place of its own.</summary>
    public AnimatorController? Controller;

    public float Speed = 1;

    /// <summary>Frees it from the time scale.</summary>
    public bool RealTime;

    private readonly Dictionary<string, bool> _flags = [];
    private List<BoundState> _bound = [];
    private AnimatorStates? _boundFrom;
    private BoundState? _current;
    private string? _trigger;

    /// <summary>The name of the state that it is in.</summary>
    public string? State => Current?.Name;

    /// <summary>Whether its state has played to an end where it rests.</summary>
    public bool IsFinished => Current?.IsOver ?? true;

    private BoundState? Current
    {
        get
        {
            AnimatorStates? states = Controller?.States ?? States;
            if (states != _boundFrom)
            {
                // Noted first, so that states that do not fit these nodes are reported once and not in every frame.
                (_boundFrom, _bound, _current, _trigger) = (states, [], null, null);
                _bound = states?.Bind(Node) ?? [];
            }
            if (_current == null && _bound.Count > 0)
                Enter(_bound[0]);
            return _current;
        }
    }

    /// <summary>
    /// Goes where the present state leads on this trigger, or else to the state of this name (a loop that already runs goes on).
    /// A trigger that only another state knows is kept until that state comes.
    /// </summary>
    public void Trigger(string name)
    {
        if (Current == null || !_bound.Exists(state => state.Name == name || state.Data.On.ContainsKey(name)))
        {
            Log.Error($"{this} has no trigger \"{name}\".");
            return;
        }
        _trigger = name;
        Decide();
    }

    public void SetFlag(string name, bool value)
    {
        _flags[name] = value;
        _flags[$"!{name}"] = !value;
        Decide();
    }

    public void CheckContent() => (Controller?.States ?? States)?.Bind(Node);

    protected override void OnEnable()
    {
        if (Current is { IsOver: false } state)
            state.Pose();
    }

    protected override void OnDisable()
    {
        if (!Node.IsActive)
            (_current, _trigger) = (null, null);
    }

    protected override void OnAnimate()
    {
        BoundState? state = Current;
        state?.Advance((RealTime ? Time.RealDelta : Time.Delta) * Speed);
        if (state == null || state != _current)
            return;
        Decide();
        if (state == _current && state.IsOver && state.Data.Next is { } next)
            Enter(Find(next)!);
    }

    private void Decide()
    {
        if (Current is not { } state || (state.Data.Finishes && !state.HasPlayed))
            return;
        if (_trigger != null && Find(state.Data.On.GetValueOrDefault(_trigger, _trigger)) is { } triggered)
        {
            _trigger = null;
            if (triggered != state || !state.Data.Loop)
                Enter(triggered);
            return;
        }
        foreach ((string condition, string next) in state.Data.On)
        {
            if (!_flags.GetValueOrDefault(condition, condition.StartsWith('!')))
                continue;
            Enter(Find(next)!);
            return;
        }
    }

    private BoundState? Find(string name)
    {
        foreach (BoundState state in _bound)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    private void Enter(BoundState state)
    {
        _current = state;
        state.Restart();
        if (IsActive)
            state.Pose();
    }
}
