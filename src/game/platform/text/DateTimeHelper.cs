namespace Glimhop.Platform;

/// <summary>Date texts for logs.</summary>
public static class DateTimeHelper
{
    /// <summary>As in "2016-07-04 09:05:03Z". The time is printed as given, not converted to UTC.</summary>
    public static string ToSortableUtcStringFast(DateTime dateTime) =>
        FormattableString.Invariant($"{dateTime.Year}-{dateTime:MM-dd HH:mm:ss}Z");
}
