namespace Glimhop.Platform;

/// <summary>The game's timer formats, such as "01m05.43s" and "02d05h".</summary>
internal static class TimeFormat
{
    // The units, from the largest: days, hours, minutes, seconds, milliseconds.
    private const string UnitLetters = "dhms";
    private const int Seconds = 3;
    private const int Milliseconds = 4;
    private const int MillisecondsPerHundredth = 10;

    private static readonly long[] UnitLengths =
    [
        TimeSpan.MillisecondsPerDay, TimeSpan.MillisecondsPerHour, TimeSpan.MillisecondsPerMinute,
        TimeSpan.MillisecondsPerSecond, 1,
    ];

    /// <summary>
    /// Writes at most <paramref name="sectors"/> units, beginning with the largest enabled one that the duration reaches.
    /// Units between two enabled ones count as enabled.
    /// </summary>
    public static GarbageFreeStringBuilder AppendTime(
        this GarbageFreeStringBuilder text, double ms, int sectors, ReadOnlySpan<bool> enabledUnits, bool removeEmptySectors,
        string noSeconds)
    {
        var rest = WholeMilliseconds(ms);
        var first = enabledUnits.IndexOf(true);
        var last = enabledUnits.LastIndexOf(true);
        if (rest < 0 || first < 0)
            return text;

        var latestStart = removeEmptySectors ? last + 1 : last + 1 - sectors;
        while (first < latestStart && first <= last && rest < UnitLengths[first])
            first++;
        last = Math.Min(last, first + sectors - 1);

        for (var unit = first; unit <= last; unit++)
        {
            (var count, rest) = Math.DivRem(rest, UnitLengths[unit]);
            if (unit == Milliseconds)
                text.Append(first == Milliseconds ? noSeconds : "").AppendHundredths(count);
            else
                text.Append((int)count, 2).Append(unit == Seconds && last == Milliseconds ? '.' : UnitLetters[unit]);
        }
        return text;
    }

    /// <summary>Hours and minutes when they are not 0, then always the seconds.</summary>
    public static GarbageFreeStringBuilder AppendHms(this GarbageFreeStringBuilder text, double ms, bool withHundredths)
    {
        var time = TimeSpan.FromMilliseconds(WholeMilliseconds(ms));
        if (time.TotalHours >= 1)
            text.Append((int)time.TotalHours, 2).Append('h');
        if (time.Minutes >= 1)
            text.Append(time.Minutes, 2).Append('m');
        text.Append(time.Seconds, 2);
        return withHundredths ? text.Append('.').AppendHundredths(time.Milliseconds) : text.Append('s');
    }

    private static GarbageFreeStringBuilder AppendHundredths(this GarbageFreeStringBuilder text, long milliseconds) =>
        text.Append((int)(milliseconds / MillisecondsPerHundredth), 2).Append('s');

    private static long WholeMilliseconds(double ms) => (long)Math.Round(ms, MidpointRounding.AwayFromZero);
}
