namespace Lanternfall.Resource;

/// <summary>One link of a <see cref="DoubleLinedList{T}"/>.</summary>
public sealed class DoubleLinkedListNode<T> where T : class
{
    public DoubleLinkedListNode<T>? prev;
    public DoubleLinkedListNode<T>? next;
    public T? t;
}
