/*
 * Resolves three named sources at startup, then passes their data to the derived GetData on each
 * recompute that finds all three bound.
 */
namespace Quillmere;

/// <summary>A binding computed from three others.</summary>
public abstract class Binding3ToBinding<TSource1, TSource2, TSource3, TData> : Binding<TData>
{
    public string? Source1Name;
    public string? Source2Name;
    public string? Source3Name;

    [Injected] protected IBinding<TSource1>? Source1;
    [Injected] protected IBinding<TSource2>? Source2;
    [Injected] protected IBinding<TSource3>? Source3;

    /// <summary>
    /// What GetService returns is dropped, not waited for as in ServiceToBinding; GetData copes
    /// with a source that is null or unbound.
    /// </summary>
    protected override IEnumerable StartupEx()
    {
        GetService(out Source1, Source1Name);
        GetService(out Source2, Source2Name);
        GetService(out Source3, Source3Name);
        return base.StartupEx();
    }

    /// <summary>
    /// One unbound source is enough to discard the other two and give default.
    /// </summary>
    protected override TData? GetData() =>
        Source1 is { IsBound: true } && Source2 is { IsBound: true } && Source3 is { IsBound: true }
            ? GetData(Source1.Data, Source2.Data, Source3.Data)
            : default;

    protected abstract TData? GetData(TSource1 source1, TSource2 source2, TSource3 source3);
}
