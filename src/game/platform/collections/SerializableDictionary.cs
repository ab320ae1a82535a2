namespace Glimhop.Platform;

/// <summary>A small dictionary kept as two parallel lists. The first match wins, and reading a missing key adds it.</summary>
public class SerializableDictionary<TKey, TValue>
{
    public List<TKey> keys = [];
    public List<TValue?> values = [];

    public TValue? this[TKey key]
    {
        get => values[FindOrAdd(key)];
        set => values[FindOrAdd(key)] = value;
    }

    public void Add(TKey key, TValue? value)
    {
        keys.Add(key);
        values.Add(value);
    }

    public bool TryGetValue(TKey key, out TValue? value)
    {
        var index = keys.IndexOf(key);
        value = index < 0 ? default : values[index];
        return index >= 0;
    }

    public bool ContainsKey(TKey key) => keys.Contains(key);

    public void Clear()
    {
        keys.Clear();
        values.Clear();
    }

    private int FindOrAdd(TKey key)
    {
        if (!ContainsKey(key))
            Add(key, default);
        return keys.IndexOf(key);
    }
}
