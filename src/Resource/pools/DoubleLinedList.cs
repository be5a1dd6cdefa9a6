/*
 * Keeps a chain of nodes that can be added at either end, moved to the head or removed without a
 * search, given the node. Elements are wrapped in nodes spawned from the pool that ObjectManager
 * holds for the node type, and RemoveNode recycles them there. Pointer changes and counting happen
 * only in Link and Unlink; the public methods combine these two.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.Resource;

/// <summary>A doubly linked list whose nodes come from a pool shared by all lists of its element type.</summary>
public sealed class DoubleLinedList<T> where T : class
{
    private const int NodePoolSize = 500;

    public DoubleLinkedListNode<T>? Head;
    public DoubleLinkedListNode<T>? Tail;

    private readonly ClassObjectPool<DoubleLinkedListNode<T>> m_DoubleLinkNodePool =
        ObjectManager.Instance.GetOrCreatClassPool<DoubleLinkedListNode<T>>(NodePoolSize);

    private int m_Count;

    public int Count => m_Count;

    public DoubleLinkedListNode<T> AddToHeader(T element) => AddToHeader(NodeFor(element));

    public DoubleLinkedListNode<T> AddToTail(T element) => AddToTail(NodeFor(element));

    [return: NotNullIfNotNull(nameof(node))]
    public DoubleLinkedListNode<T>? AddToHeader(DoubleLinkedListNode<T>? node)
    {
        if (node != null)
        {
            Link(null, node, Head);
        }

        return node;
    }

    [return: NotNullIfNotNull(nameof(node))]
    public DoubleLinkedListNode<T>? AddToTail(DoubleLinkedListNode<T>? node)
    {
        if (node != null)
        {
            Link(Tail, node, null);
        }

        return node;
    }

    /// <summary>Unlinks a node of this list and hands it back to the node pool.</summary>
    public void RemoveNode(DoubleLinkedListNode<T>? node)
    {
        if (node == null)
        {
            return;
        }

        Unlink(node);
        // A pooled node would otherwise keep the removed element alive.
        node.t = null;
        m_DoubleLinkNodePool.Recycle(node);
    }

    public void MoveToHead(DoubleLinkedListNode<T>? node)
    {
        // A node without neighbours is either the only one, hence already Head, or in no list;
        // unlinking the latter would spoil the count.
        if (node == null || node == Head || (node.prev == null && node.next == null))
        {
            return;
        }

        Unlink(node);
        Link(null, node, Head);
    }

    private DoubleLinkedListNode<T> NodeFor(T element)
    {
        DoubleLinkedListNode<T> node = m_DoubleLinkNodePool.Spawn(true)!;
        node.t = element;
        return node;
    }

    /// <summary>
    /// A null neighbour means an end of the list, so Head or Tail is set instead; in an empty list
    /// both are.
    /// </summary>
    private void Link(DoubleLinkedListNode<T>? before, DoubleLinkedListNode<T> node, DoubleLinkedListNode<T>? after)
    {
        node.prev = before;
        node.next = after;
        (before == null ? ref Head : ref before.next) = node;
        (after == null ? ref Tail : ref after.prev) = node;
        m_Count++;
    }

    /// <summary>
    /// Ends move first, while the node's own links still tell its neighbours. With A, B, C,
    /// unlinking C makes B the Tail and clears B.next.
    /// </summary>
    private void Unlink(DoubleLinkedListNode<T> node)
    {
        if (node == Head)
        {
            Head = node.next;
        }

        if (node == Tail)
        {
            Tail = node.prev;
        }

        node.prev?.next = node.next;
        node.next?.prev = node.prev;
        node.prev = null;
        node.next = null;
        m_Count--;
    }
}
