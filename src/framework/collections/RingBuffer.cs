/*
 * Keeps the newest values in a queue that holds at most size of them.
 */
namespace Quillmere;

/// <summary>The last few values that were added, oldest first.</summary>
public sealed class RingBuffer<T>(int size) : IEnumerable<T>
{
    readonly Queue<T> values = size > 0
        ? new(size)
        : throw new ArgumentOutOfRangeException(nameof(size), "The size must be greater than zero!");

    public void Add(T value)
    {
        // The oldest leaves before the new one enters: with size 3, adding 1, 2, 3 and 4 leaves 2,
        // 3, 4.
        if (values.Count == size)
            values.Dequeue();
        values.Enqueue(value);
    }

    public IEnumerator<T> GetEnumerator() => values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
