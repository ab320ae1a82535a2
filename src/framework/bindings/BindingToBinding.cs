/*
 * Derives its value from one named source; while that is null or unbound, the derived GetData is
 * not called and the result is default.
 */
namespace Quillmere;

/// <summary>A binding computed from another one.</summary>
public abstract class BindingToBinding<TSource, TData> : Binding<TData>
{
    public string? SourceName;

    [Injected] protected IBinding<TSource>? Source;

    protected override IEnumerable StartupEx()
    {
        GetService(out Source, SourceName);
        return base.StartupEx();
    }

    protected override TData? GetData() => Source is { IsBound: true } ? GetData(Source.Data) : default;

    protected abstract TData? GetData(TSource source);
}
