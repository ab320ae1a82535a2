namespace Quillmere;

/// <summary>A binding that looks its data up by a key, and only when the key has changed.</summary>
public abstract class KeyBinding<TKey, TData> : Binding<TData>
{
    bool isKeyCached;
    TKey? cachedKey;
    TData? cachedData;

    protected abstract TKey? GetKey();

    protected abstract TData? GetData(TKey key);

    // The result is kept here: one that is found during a change is not published until it is asked for again.
    protected override TData? GetData()
    {
        TKey? key = GetKey();
        if (!isKeyCached || !EqualityComparer<TKey>.Default.Equals(key, cachedKey))
            (cachedData, cachedKey, isKeyCached) = (key is null ? default : GetData(key), key, true);
        return cachedData;
    }

    protected override void ResetBinding()
    {
        (cachedData, cachedKey, isKeyCached) = (default, default, false);
        base.ResetBinding();
    }
}
