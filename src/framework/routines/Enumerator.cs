namespace Quillmere;

/// <summary>The shared empty sequence, and the walker that flattens nested sequences.</summary>
public static class Enumerator
{
    // Recognised by identity, so it must not be the empty array that the runtime shares.
    public static readonly IEnumerable Enumerable_DoNothing = new object[0];

    public static readonly IEnumerator Enumerator_DoNothing = Enumerable_DoNothing.GetEnumerator();

    /// <summary>Walks every nested sequence or enumerator as if its elements had been yielded in its place.</summary>
    public static IEnumerator Recursive(IEnumerator steps)
    {
        Stack<IEnumerator> outer = new();
        for (IEnumerator? current = steps; current is not null;)
        {
            if (!current.MoveNext())
            {
                (current as ReuseableEnumerable)?.Reset();
                outer.TryPop(out current);
                continue;
            }

            object? value = current.Current;
            if (IsDoNothing(value))
                continue;
            if (((value as IEnumerable)?.GetEnumerator() ?? value) is IEnumerator nested)
            {
                outer.Push(current);
                current = nested;
            }
            else
            {
                yield return value;
            }
        }
    }

    internal static bool IsDoNothing(object? value) => value == Enumerable_DoNothing || value == Enumerator_DoNothing;
}
