namespace Lanternfall.Platform;

/// <summary>An event of a component that content can bind to methods, and code can listen to.</summary>
public class Signal
{
    private Action? _listeners;

    /// <summary>What content has bound; these run first, and survive <see cref="Clear"/>.</summary>
    internal List<MethodCall> Calls { get; } = [];

    public virtual bool HasListeners => _listeners != null || Calls.Count > 0;

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    public virtual void Clear() => _listeners = null;

    public void Raise() => Notify(null);

    private protected void Notify(object? value)
    {
        foreach (var call in Calls)
            call.Invoke(value);
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
            Log.Guard(listener);
    }
}

/// <summary>A signal that carries a value. A bound method written without arguments receives it if it takes one.</summary>
public sealed class Signal<T> : Signal
{
    private Action<T>? _listeners;

    public override bool HasListeners => _listeners != null || base.HasListeners;

    public void Add(Action<T> listener) => _listeners += listener;

    public void Remove(Action<T> listener) => _listeners -= listener;

    public override void Clear()
    {
        base.Clear();
        _listeners = null;
    }

    public void Raise(T value)
    {
        Notify(Calls.Count > 0 ? value : null);
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
            Log.Guard(listener, value);
    }
}
