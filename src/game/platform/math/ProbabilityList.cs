/*
 * Draws elements by weight from running sums that are worked out only when needed. Changes to the
 * list clear isNormalized, and the next read through Normalized recomputes the shares and sums.
 * Pick then takes the first weighted entry whose running sum reaches a random draw. Drawing
 * without repeats switches picked entries off for a while and restores them at the end.
 */
using System.Collections;

namespace Glimhop.Platform;

/// <summary>A list to draw from at random, each element by its weight.</summary>
public sealed class ProbabilityList<T> : IEnumerable<T>
{
    List<DataWithProbability<T>>? entries;
    /// <summary>
    /// Disable and Enable on an entry do not clear this, so GetRandomElements has to see to it.
    /// </summary>
    bool isNormalized;
    double sum;

    public int Count => entries?.Count ?? 0;

    public double probabilityValueSum
    {
        get
        {
            Normalized();
            return sum;
        }
    }

    public DataWithProbability<T> this[int index]
    {
        // An empty list throws here, as any index out of range does.
        get => (Normalized() ?? [])[index];
        set
        {
            isNormalized = false;
            (entries ?? [])[index] = value;
        }
    }

    public void Add(T element, double probability)
    {
        (entries ??= []).Add(new DataWithProbability<T>(element, probability));
        isNormalized = false;
    }

    public bool Remove(Predicate<DataWithProbability<T>> match)
    {
        // Removes the first match only.
        if (entries?.Find(match) is not { } entry)
            return false;
        isNormalized = false;
        return entries.Remove(entry);
    }

    public void Clear() => (entries, isNormalized) = (null, false);

    /// <summary>
    /// Normalises first, so that the predicate can read up-to-date shares and sums.
    /// </summary>
    public DataWithProbability<T>? Find(Predicate<DataWithProbability<T>> match) => Normalized()?.Find(match);

    public List<DataWithProbability<T>>? FindAll(Predicate<DataWithProbability<T>> match) => Normalized()?.FindAll(match);

    /// <summary>The default value when nothing has any weight.</summary>
    public T? GetRandomElement() => Pick() is { } entry ? entry.data : default;

    /// <summary>Null when the list is empty, or too short to give each element only once.</summary>
    public T?[]? GetRandomElements(int count, bool eachElementOnlyOnce)
    {
        if (entries is null || (eachElementOnlyOnce && Count < count))
            return null;

        var picks = new T?[count];
        // Stops early once no weight is left; the remaining places keep the default value.
        for (int i = 0; i < count && Pick() is { } entry; i++)
        {
            picks[i] = entry.data;
            if (!eachElementOnlyOnce)
                continue;
            // Takes the entry out of the next draw, whose sums are then shared among the others.
            entry.Disable();
            isNormalized = false;
        }
        if (eachElementOnlyOnce)
        {
            // Also puts into effect a weight that was set on an entry since its last Enable.
            entries.ForEach(entry => entry.Enable());
            Normalize();
        }
        return picks;
    }

    public IEnumerator<T> GetEnumerator() => (entries ?? []).Select(entry => entry.data).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    DataWithProbability<T>? Pick()
    {
        double draw = RandomGenerator.value;
        // Weights 1 and 3 give sums 0.25 and 1, so a draw of 0.5 takes the second. The weight test
        // keeps a weightless first entry, with sum 0, from winning a draw of 0.
        return Find(entry => entry.probability > 0 && entry.summedProbability >= draw);
    }

    List<DataWithProbability<T>>? Normalized()
    {
        if (!isNormalized)
            Normalize();
        return entries;
    }

    void Normalize()
    {
        isNormalized = true;
        sum = entries?.Sum(entry => entry.probability) ?? 0;
        // Avoids dividing by zero; the entries keep their old shares, which Pick ignores as their
        // weights are 0.
        if (entries is null || sum == 0)
            return;
        double total = 0;
        foreach (DataWithProbability<T> entry in entries)
        {
            entry.normalizedProbability = entry.probability / sum;
            entry.summedProbability = total += entry.normalizedProbability;
        }
    }
}
