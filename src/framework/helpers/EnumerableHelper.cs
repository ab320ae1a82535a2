/*
 * Answers questions about sequences by walking them once, stopping early where the answer allows
 * it; the random choices copy the sequence into an array first.
 */
namespace Quillmere;

/// <summary>Duplicates, positions and random choices in sequences.</summary>
public static class EnumerableHelper
{
    public static bool HasDuplicates<T>(this IEnumerable<T> enumerable) => enumerable.HasDuplicates(EqualityComparer<T>.Default);

    public static bool HasDuplicates<T>(this IEnumerable<T> enumerable, IEqualityComparer<T> comparer)
    {
        ArgumentNullException.ThrowIfNull(enumerable);
        ArgumentNullException.ThrowIfNull(comparer);
        // HashSet.Add returns false for a value it already holds, and All stops there: 3, 5, 3, 8
        // ends at the second 3.
        return !enumerable.All(new HashSet<T>(comparer).Add);
    }

    public static int IndexOf<T>(this IEnumerable<T> enumerable, Func<T, bool> predicate) => enumerable.IndexOf(predicate, out _);

    /// <summary>
    /// If nothing matches, the index is -1 and found is the default of T, so test the index: a
    /// found 0 may be a real element.
    /// </summary>
    public static int IndexOf<T>(this IEnumerable<T> enumerable, Func<T, bool> predicate, out T? found)
    {
        (int index, found) = enumerable.Index().FirstOrDefault(entry => predicate(entry.Item), (-1, default!));
        return index;
    }

    public static T TakeRandom<T>(this IEnumerable<T> enumerable) => enumerable.ToArray() is { Length: > 0 } choices
        ? Rng.Pick(choices)
        : throw new InvalidOperationException("Enumeration object is empty");

    public static T TakeRandom<T>(this IEnumerable<T> enumerable, Func<T, bool> predicate) =>
        enumerable.Where(predicate).TakeRandom();

    /// <summary>
    /// An empty sequence gives the default of T instead of the exception that TakeRandom throws.
    /// </summary>
    public static T? TakeRandomOrDefault<T>(this IEnumerable<T> enumerable) =>
        enumerable.ToArray() is { Length: > 0 } choices ? Rng.Pick(choices) : default;

    public static T? TakeRandomOrDefault<T>(this IEnumerable<T> enumerable, Func<T, bool> predicate) =>
        enumerable.Where(predicate).TakeRandomOrDefault();
}
