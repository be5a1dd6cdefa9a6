namespace Lanternfall.Platform;

/// <summary>
/// A set in order of arrival that may change while it is walked: a walk skips what was removed and does not reach what
/// was added after it began. Walking allocates nothing.
/// </summary>
public sealed class LiveSet<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _places.Count;

    public bool Contains(T item) => _places.ContainsKey(item);

    public void Add(T item)
    {
        if (_places.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_places.Remove(item, out var place))
            _slots[place] = null;
    }

    public void Clear()
    {
        foreach (var item in this)
            Remove(item);
    }

    public Enumerator GetEnumerator()
    {
        if (_walks++ == 0 && _slots.Count != _places.Count)
            CloseGaps();
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        _slots.RemoveAll(static item => item == null);
        for (var i = 0; i < _slots.Count; i++)
            _places[_slots[i]!] = i;
    }

    /// <summary>One walk through the set.</summary>
    public struct Enumerator(LiveSet<T> set) : IDisposable
    {
        private readonly int _end = set._slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (set._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose() => set._walks--;
    }
}
