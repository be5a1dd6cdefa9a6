namespace Lanternfall.Resource;

/// <summary>A stack of reusable plain objects. It starts full; a capacity of 0 or less means no limit.</summary>
public sealed class ClassObjectPool<T> where T : class, new()
{
    private readonly Stack<T> m_Pool = new();
    private readonly int m_MaxCount;
    private int m_NoRecycleCount;

    public ClassObjectPool(int maxCount)
    {
        m_MaxCount = maxCount;
        for (int i = 0; i < maxCount; i++)
        {
            m_Pool.Push(new T());
        }
    }

    /// <summary>How many elements are handed out and not yet back.</summary>
    public int NoRecycleCount => m_NoRecycleCount;

    public T? Spawn(bool createIfEmpty)
    {
        if (m_Pool.Count == 0 && !createIfEmpty)
        {
            return null;
        }

        m_NoRecycleCount++;
        return m_Pool.TryPop(out T? element) ? element : new T();
    }

    /// <summary>Takes an element back; false when the pool is full and drops it. The caller resets it first.</summary>
    public bool Recycle(T? element)
    {
        if (element == null)
        {
            return false;
        }

        m_NoRecycleCount--;
        if (m_MaxCount > 0 && m_Pool.Count >= m_MaxCount)
        {
            return false;
        }

        m_Pool.Push(element);
        return true;
    }
}
