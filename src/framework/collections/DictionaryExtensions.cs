namespace Quillmere;

/// <summary>Makes read-only views of dictionaries.</summary>
public static class DictionaryExtensions
{
    public static ReadOnlyDictionary<TKey, TValue> ToReadOnly<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) =>
        new(dictionary);
}
