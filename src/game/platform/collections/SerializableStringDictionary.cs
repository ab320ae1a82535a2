/*
 * Searches a list from the front, so the order of entries decides which of several equal keys
 * counts. The indexer adds a missing key with a null value, while TryGetString, ContainsKey and
 * Remove only look.
 */
namespace Glimhop.Platform;

/// <summary>A small text-to-text dictionary kept as a list. The first match wins, and reading a missing key adds it.</summary>
public class SerializableStringDictionary
{
    public List<StringKeyValuePair> data = [];

    public string? this[string key]
    {
        get => FindOrAdd(key).value;
        set => FindOrAdd(key).value = value;
    }

    /// <summary>
    /// Does not check for the key: a second entry stays hidden until Remove takes out the first.
    /// </summary>
    public void Add(string key, string? value) => data.Add(new StringKeyValuePair(key, value));

    public bool TryGetString(string key, out string? value)
    {
        var pair = Find(key);
        value = pair?.value;
        return pair is not null;
    }

    public bool ContainsKey(string key) => TryGetString(key, out _);

    public bool Remove(string key) => Find(key) is { } pair && data.Remove(pair);

    private StringKeyValuePair? Find(string key) => data.Find(pair => pair.key == key);

    private StringKeyValuePair FindOrAdd(string key)
    {
        if (Find(key) is { } pair)
            return pair;
        Add(key, null);
        return data[^1];
    }
}
