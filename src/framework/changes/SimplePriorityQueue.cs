namespace Quillmere;

/// <summary>Hands out the smallest item first, and equal ones in the order they came. It recycles its nodes.</summary>
public sealed class SimplePriorityQueue<T> where T : IComparable<T>
{
    readonly LinkedList<T> sorted = new();
    readonly LinkedList<T> added = new();
    readonly Stack<LinkedListNode<T>> spareNodes = new();
    readonly List<(LinkedListNode<T> Node, int Arrival)> batch = [];

    public bool IsEmpty => sorted.Count == 0 && added.Count == 0;

    /// <summary>The handle is good until its item is dequeued or removed.</summary>
    public object Add(T item)
    {
        LinkedListNode<T> node = spareNodes.TryPop(out LinkedListNode<T>? spare) ? spare : new(item);
        node.Value = item;
        added.AddLast(node);
        return node;
    }

    public void Remove(object handle)
    {
        var node = (LinkedListNode<T>)handle;
        (node.List ?? throw new InvalidOperationException("The entry has left the queue already.")).Remove(node);
        node.Value = default!;
        spareNodes.Push(node);
    }

    public T Dequeue()
    {
        MergeAdded();
        LinkedListNode<T> first = sorted.First ?? throw new InvalidOperationException("The queue is empty.");
        T item = first.Value;
        Remove(first);
        return item;
    }

    /// <summary>Sorts the newcomers, largest first, so that one backward walk places them all.</summary>
    void MergeAdded()
    {
        while (added.First is { } node)
        {
            added.Remove(node);
            batch.Add((node, batch.Count));
        }
        batch.Sort(static (a, b) => b.Node.Value.CompareTo(a.Node.Value) is not 0 and var order ? order : b.Arrival - a.Arrival);

        LinkedListNode<T>? cursor = sorted.Last;
        foreach ((LinkedListNode<T> node, _) in batch)
        {
            while (cursor is not null && cursor.Value.CompareTo(node.Value) > 0)
                cursor = cursor.Previous;
            if (cursor is null)
                sorted.AddFirst(node);
            else
                sorted.AddAfter(cursor, node);
        }
        batch.Clear();
    }
}
