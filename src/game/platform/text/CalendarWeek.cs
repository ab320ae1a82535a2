using System.Globalization;

namespace Glimhop.Platform;

/// <summary>An ISO 8601 week. Around New Year its year can differ from the date's.</summary>
public sealed record CalendarWeek(int Year, int Week)
{
    public static CalendarWeek GetGermanCalendarWeek(DateTime date) => new(ISOWeek.GetYear(date), ISOWeek.GetWeekOfYear(date));

    /// <summary>The current week, as in "2016_07".</summary>
    public static string GetCalendarWeekString()
    {
        var (year, week) = GetGermanCalendarWeek(Time.LocalNow);
        return FormattableString.Invariant($"{year}_{week:00}");
    }
}
