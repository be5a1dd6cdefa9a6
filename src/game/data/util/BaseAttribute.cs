namespace Lanternfall.Data;

/// <summary>A value that others can follow as it changes.</summary>
public sealed class BaseAttribute<T>(T v)
{
    public delegate void updateHandler(T v);
    public delegate void updateWithLastHandler(T v, T last);

    private T value = v;

    /// <summary>Raised second, with the value held by then.</summary>
    public event updateHandler? update;

    /// <summary>Raised first, with the new value and the one it replaced.</summary>
    public event updateWithLastHandler? updateWithLast;

    public T getValue() => value;

    /// <summary>Stores a value. The followers hear of it only with <paramref name="notice"/>, and only if it differs.</summary>
    public void setValue(T v, bool notice)
    {
        if (EqualityComparer<T>.Default.Equals(value, v))
            return;
        T last = value;
        value = v;
        if (!notice)
            return;
        updateWithLast?.Invoke(v, last);
        update?.Invoke(value);
    }
}
