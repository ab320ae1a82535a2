namespace Glimhop.Engine;

/// <summary>A list borrowed for one <c>using</c> block, so that nested and per-frame walks allocate nothing.</summary>
public readonly struct ScratchList<T> : IDisposable
{
    static readonly Stack<List<T>> Spare = new();

    ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new(Spare.TryPop(out List<T>? items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
