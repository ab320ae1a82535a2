/*
 * Wraps a dictionary without copying it, so later changes to the source show through. Reads go to
 * the source, while each member that would change it throws the exception that Refusal builds.
 * Add, Remove and Clear are explicit interface implementations and need an interface reference to
 * be called; the indexer's setter is public and throws when used.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Quillmere;

/// <summary>A live view of a dictionary that refuses every change.</summary>
[DebuggerTypeProxy(typeof(ReadOnlyDictionary<,>.DebugView))]
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionaryToWrap)
    : IDictionary<TKey, TValue>, ICollection
{
    readonly IDictionary<TKey, TValue> source = dictionaryToWrap ?? throw new ArgumentNullException(nameof(dictionaryToWrap));

    public int Count => source.Count;

    public ICollection<TKey> Keys => source.Keys;

    public ICollection<TValue> Values => source.Values;

    public bool IsReadOnly => true;

    public bool IsSynchronized => false;

    /// <summary>
    /// Found on first use and then kept, so that later callers lock the same object. A new object
    /// serves when the source is not an ICollection or gives no root.
    /// </summary>
    public object SyncRoot => field ??= (source as ICollection)?.SyncRoot ?? new object();

    public TValue this[TKey key] { get => source[key]; set => throw Refusal(); }

    public bool ContainsKey(TKey key) => source.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => source.Contains(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => source.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => source.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => source.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Goes through an array of pairs, because the generic source has no copy method for an untyped
    /// array.
    /// </summary>
    void ICollection.CopyTo(Array array, int index) => source.ToArray().CopyTo(array, index);

    void IDictionary<TKey, TValue>.Add(TKey key, TValue value) => throw Refusal();

    bool IDictionary<TKey, TValue>.Remove(TKey key) => throw Refusal();

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> item) => throw Refusal();

    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> item) => throw Refusal();

    void ICollection<KeyValuePair<TKey, TValue>>.Clear() => throw Refusal();

    static NotSupportedException Refusal() => new("This Dictionary is read-only");

    sealed class DebugView(ReadOnlyDictionary<TKey, TValue> dictionary)
    {
        /// <summary>
        /// RootHidden makes the debugger list the pairs directly. They are copied once, when the
        /// proxy is built.
        /// </summary>
        [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
        public KeyValuePair<TKey, TValue>[] Items { get; } =
            [.. dictionary ?? throw new ArgumentNullException(nameof(dictionary))];
    }
}
