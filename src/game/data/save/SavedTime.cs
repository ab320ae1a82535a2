namespace Glimhop.Data;

/// <summary>Reads the time stamps of the save file.</summary>
public static class SavedTime
{
    public const string FutureStampMessage = "TimeStamp in future! Cheat!";

    private const long TicksMask = (1L << 62) - 1;

    /// <summary>Never throws: a damaged stamp past the calendar's end reads as that end.</summary>
    public static DateTime ToDate(long stamp) => new(Math.Min(stamp & TicksMask, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
}
