/*
 * Takes the lookup key from a named source and leaves the caching to KeyBinding.
 */
namespace Quillmere;

/// <summary>A <see cref="KeyBinding{TKey, TData}"/> whose key comes from another binding.</summary>
public abstract class BindingToKeyBinding<TSource, TKey, TData> : KeyBinding<TKey, TData>
{
    public string? SourceName;

    [Injected] protected IBinding<TSource>? Source;

    protected override IEnumerable StartupEx()
    {
        GetService(out Source, SourceName);
        return base.StartupEx();
    }

    /// <summary>
    /// An unbound source gives a null key, which skips the lookup, but a key type such as int gives
    /// 0, which is looked up.
    /// </summary>
    protected override TKey? GetKey() => Source is { IsBound: true } ? GetKey(Source.Data) : default;

    protected abstract TKey? GetKey(TSource source);
}
