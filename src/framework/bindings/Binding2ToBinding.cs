/*
 * Looks up two sources by name at startup and combines their data only while both are bound.
 */
namespace Quillmere;

/// <summary>A binding computed from two others.</summary>
public abstract class Binding2ToBinding<TSource1, TSource2, TData> : Binding<TData>
{
    public string? Source1Name;
    public string? Source2Name;

    [Injected] protected IBinding<TSource1>? Source1;
    [Injected] protected IBinding<TSource2>? Source2;

    protected override IEnumerable StartupEx()
    {
        GetService(out Source1, Source1Name);
        GetService(out Source2, Source2Name);
        return base.StartupEx();
    }

    /// <summary>
    /// With a source unbound the result is default, which is absent for a reference type but an
    /// ordinary false for bool.
    /// </summary>
    protected override TData? GetData() =>
        Source1 is { IsBound: true } && Source2 is { IsBound: true } ? GetData(Source1.Data, Source2.Data) : default;

    protected abstract TData? GetData(TSource1 source1, TSource2 source2);
}
