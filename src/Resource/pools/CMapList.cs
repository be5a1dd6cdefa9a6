namespace Lanternfall.Resource;

/// <summary>A set kept in order of last use: the head is the freshest element, the tail the stalest.</summary>
public sealed class CMapList<T> : IDisposable where T : class
{
    private readonly DoubleLinedList<T> m_DLink = new();
    private readonly Dictionary<T, DoubleLinkedListNode<T>> m_FindMap = [];

    public void InsertToHead(T element)
    {
        if (!Reflesh(element))
        {
            m_FindMap.Add(element, m_DLink.AddToHeader(element));
        }
    }

    /// <summary>Removes the least recently used element.</summary>
    public void Pop()
    {
        if (Back() is { } stalest)
        {
            Remove(stalest);
        }
    }

    public void Remove(T element)
    {
        if (m_FindMap.Remove(element, out DoubleLinkedListNode<T>? node))
        {
            m_DLink.RemoveNode(node);
        }
    }

    public T? Back() => m_DLink.Tail?.t;

    public int Size() => m_FindMap.Count;

    public bool Find(T element) => m_FindMap.ContainsKey(element);

    /// <summary>Marks an element as just used; false when it is not in the list.</summary>
    public bool Reflesh(T element)
    {
        if (!m_FindMap.TryGetValue(element, out DoubleLinkedListNode<T>? node))
        {
            return false;
        }

        m_DLink.MoveToHead(node);
        return true;
    }

    public void Clear()
    {
        while (m_DLink.Tail != null)
        {
            Pop();
        }
    }

    /// <summary>Gives the nodes back to the shared pool.</summary>
    public void Dispose() => Clear();
}
