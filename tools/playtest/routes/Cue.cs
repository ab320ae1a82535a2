/*
 * Parses a cue's text into one condition per word and tests them together against a moment.
 * Parsing happens on construction, so a malformed word throws before any play. A cue remembers
 * nothing between calls: RouteRunner asks it frame by frame and acts on the first moment that
 * holds.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Glimhop.Playtest;

/// <summary>When to tap, such as "normal x>4.2 y&lt;30": the first moment at which every word holds.</summary>
public sealed partial class Cue(string text)
{
    private static readonly Dictionary<string, Func<Moment, float>> Measures = new()
    {
        ["x"] = moment => moment.Position.X,
        ["y"] = moment => moment.Position.Y,
        ["vx"] = moment => moment.Velocity.X,
        ["vy"] = moment => moment.Velocity.Y,
        ["t"] = moment => moment.Seconds,
        ["wait"] = moment => moment.Wait,
        ["aim"] = moment => moment.Aim,
    };

    private readonly Predicate<Moment>[] conditions =
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Condition)];

    /// <summary>
    /// A cue without words holds at every moment, as TrueForAll is true of an empty array.
    /// </summary>
    public bool HoldsAt(Moment moment) => Array.TrueForAll(conditions, condition => condition(moment));

    public override string ToString() => text;

    private static Predicate<Moment> Condition(string word)
    {
        // The letter test comes first because Enum.TryParse would also accept a number.
        if (word.All(char.IsLetter) && Enum.TryParse(word, ignoreCase: true, out Footing footing))
            return moment => moment.Footing == footing;

        // A failed match leaves the measure empty, so a malformed word and an unknown measure end
        // in the same exception.
        var parts = Comparison().Match(word).Groups;
        if (!Measures.TryGetValue(parts["measure"].Value, out var measure))
        {
            throw new PlaytestException($"\"{word}\" is neither one of {string.Join(", ", Enum.GetNames<Footing>())}, "
                + $"nor a comparison of {string.Join(", ", Measures.Keys)} such as x>4, aim=40..50 or t%4=1..1.5.");
        }

        // Both ends count as inside, so x>4 holds at exactly 4. The last case is the range, where
        // no sign was captured.
        var (low, high) = parts["sign"].Value switch
        {
            ">" => (Number("bound"), float.PositiveInfinity),
            "<" => (float.NegativeInfinity, Number("bound")),
            _ => (Number("low"), Number("high")),
        };
        float? period = parts["period"].Success ? Number("period") : null;
        // For t%4=1..1.5, 9.2 seconds leaves 1.2 and holds, while 6 leaves 2 and does not. Without
        // a period the remainder is null and the plain measure is used. A negative measure leaves
        // a negative remainder.
        return moment => (measure(moment) % period ?? measure(moment)) is var value && low <= value && value <= high;

        float Number(string name) => float.Parse(parts[name].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""
        ^(?<measure>[a-z]+) (%(?<period>\d+(\.\d+)?))?
        ((?<sign>[<>]) (?<bound>-?\d+(\.\d+)?) | = (?<low>-?\d+(\.\d+)?) \.\. (?<high>-?\d+(\.\d+)?))$
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Comparison();
}
