namespace Lanternfall.Platform;

/// <summary>
/// A piece of behaviour on a node. Content sets its public fields and settable properties before the first
/// callback.
/// </summary>
public abstract class Component : Entity
{
    private bool _enabled = true;
    private bool _isCreated;
    private bool _isStarted;
    private bool _isDying;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. Switching it off stops its frame callbacks but not its waits.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it is enabled and its node is shown.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends early when the node is hidden or the component destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Calls back after some seconds of game time, under the same terms as <see cref="Run"/>.</summary>
    public Routine After(float seconds, Action action) => Run(Delayed(Wait.Seconds(seconds), action));

    /// <summary>Calls back after some seconds of real time, as a panel does that stops the game's time.</summary>
    public Routine AfterRealTime(float seconds, Action action) => Run(Delayed(Wait.RealSeconds(seconds), action));

    public void StopRoutines() => Routines.StopAll(this);

    public override void DestroyNow()
    {
        AnnounceDestruction();
        MarkDestroyed();
        Node.Release(this);
    }

    public override string ToString() => $"{GetType().Name} of {Node}";

    /// <summary>Once, when the node is first shown. Every component shown with it is created before any is enabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component becomes active.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame callback.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's waits and tweens; where animation poses things.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, if the component was ever created. Its children still exist.</summary>
    protected virtual void OnDestroy() { }

    internal bool CanWait => Node.IsActive && !_isDying;

    internal void CreateIfActive()
    {
        if (_isCreated || _isDying || !Node.IsActive)
            return;
        _isCreated = true;
        Call(Phase.Create);
    }

    internal void RefreshActivity()
    {
        if (!_isCreated)
            return;
        if (!CanWait)
            StopRoutines();
        if (IsActive == (_enabled && CanWait))
            return;

        IsActive = !IsActive;
        if (!IsActive)
            Callbacks.Leave(this);
        else if (_isStarted)
            Callbacks.Join(this);
        else
            Callbacks.AwaitStart(this);
        Call(IsActive ? Phase.Enable : Phase.Disable);
    }

    internal void StartIfActive()
    {
        if (_isStarted || !IsActive)
            return;
        _isStarted = true;
        Callbacks.Join(this);
        Call(Phase.Start);
    }

    internal void AnnounceDestruction()
    {
        if (_isDying)
            return;
        _isDying = true;
        RefreshActivity();
        if (_isCreated)
            Call(Phase.Destroy);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Runs before <see cref="OnCreate"/>, for base classes of the engine.</summary>
    private protected virtual void Register() { }

    internal void Call(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.PhysicsStep: OnPhysicsStep(); break;
                case Phase.Frame: OnFrame(); break;
                case Phase.Animate: OnAnimate(); break;
                case Phase.LateFrame: OnLateFrame(); break;
                case Phase.Create: Register(); OnCreate(); break;
                case Phase.Enable: OnEnable(); break;
                case Phase.Start: OnStart(); break;
                case Phase.Disable: OnDisable(); break;
                case Phase.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private static IEnumerator<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
