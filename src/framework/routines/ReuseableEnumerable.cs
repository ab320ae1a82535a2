namespace Quillmere;

/// <summary>A pooled list of things to wait for. It can be walked once, and then goes back to its pool.</summary>
public sealed class ReuseableEnumerable : IEnumerable, IEnumerator
{
    static readonly Stack<ReuseableEnumerable> Spare = new();

    readonly List<object?> values = [];
    int index = -1;

    ReuseableEnumerable() { }

    public int Count => values.Count;

    public object? Current => index >= 0 && index < Count ? values[index] : throw new InvalidOperationException();

    public static ReuseableEnumerable GetInstance() => Spare.TryPop(out ReuseableEnumerable? spare) ? spare : new();

    public void Add(object? value)
    {
        if (index >= 0)
            throw new InvalidOperationException("Already started to enumerate.");
        values.Add(value);
    }

    public IEnumerator GetEnumerator() => this;

    public bool MoveNext() => ++index < Count;

    public void Reset()
    {
        values.Clear();
        index = -1;
        Spare.Push(this);
    }
}
