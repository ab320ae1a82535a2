/*
 * Pins down the text output of the number and timer formatters, the reusable string builder behind
 * allocation-free text, and a few date and currency helpers. The tests need no engine and share no
 * state. Expected strings show where values are cut, rounded or left out.
 */
namespace Glimhop.Tests;

public class TextFormatTests
{
    /// <summary>
    /// Numbers use a decimal comma and at most one grouping point, so 1234567 has none in its
    /// millions. The fraction is cut, not rounded: 1001.9 gives 1.001. The second argument caps the
    /// decimals and the third forces a minimum, hence "2,0".
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 0, "1000")]
    [InlineData(1001.9, 0, 0, "1.001")]
    [InlineData(10_050, 0, 0, "10.050")]
    [InlineData(1_234_567, 0, 0, "1234.567")]
    [InlineData(-5000, 0, 0, "-5000")]
    [InlineData(2.5, 2, 0, "2,5")]
    [InlineData(2, 2, 1, "2,0")]
    [InlineData(-0.25, 2, 0, "-0,25")]
    public void Numbers(double value, int decimals, int forced, string text) =>
        Assert.Equal(text, StringFormatFunctions.getValueString(value, decimals, forced));

    /// <summary>
    /// Milliseconds are rounded first, so 4999.6 becomes 5 seconds, but smaller units are then cut:
    /// 12345 gives 12.34. The sector count limits how many units appear, from the largest down:
    /// 12,010,000 is 3h 20m 10s and loses its seconds. With hours not allowed, minutes run past 59.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "ms", "")]
    [InlineData(450, 2, "ms", "")]
    [InlineData(-5_000, 2, "ms", "")]
    [InlineData(4_999.6, 2, "ms", "05s")]
    [InlineData(307_800, 2, "ms", "05m07s")]
    [InlineData(3_723_000, 2, "ms", "62m03s")]
    [InlineData(12_010_000, 2, "dhms", "03h20m")]
    [InlineData(86_400_000, 2, "dhms", "01d00h")]
    [InlineData(50, 5, "dhmsf", "0.05s")]
    [InlineData(12_345, 5, "dhmsf", "12.34s")]
    [InlineData(3_605_000, 5, "dhmsf", "01h00m05.00s")]
    [InlineData(90_061_010, 5, "df", "01d01h01m01.01s")]
    [InlineData(3_630_500, 3, "msf", "60m30.50s")]
    [InlineData(65_432, 2, "msf", "01m05s")]
    public void Timers(double ms, int sectors, string units, string text) => Assert.Equal(text,
        StringFormatFunctions.getTimeStringForce0Values(
            ms, sectors,
            units.Contains('f'), units.Contains('s'), units.Contains('m'), units.Contains('h'), units.Contains('d')));

    [Fact]
    public void A_formatter_rewrites_one_string_and_allocates_nothing()
    {
        var formatter = new StringFormatter(16);
        var text = formatter.GetTimeStringForce0Values(65_432, 3);
        Assert.Equal("01m05.43s", text.TrimEnd('\0'));
        // Both methods run once before measuring, so that one-time allocations do not count.
        formatter.GetValueString(1, 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        formatter.GetValueString(1234, 0);
        var again = formatter.GetTimeStringForce0Values(450, 3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // The string got from the first call is overwritten in place, so a caller must copy a text
        // it wants to keep. Unused characters up to the capacity of 16 are filled with '\0', which
        // is why other checks trim.
        Assert.Same(text, again);
        Assert.Equal("00.45s".PadRight(16, '\0'), text);
        Assert.Equal("00.00s", formatter.GetTimeStringForce0Values(0));
        // The zero minutes are left out between the hour and the seconds.
        Assert.Equal("01h05s", formatter.HMSTimeString(3_605_000).TrimEnd('\0'));
        Assert.Equal("02m05.07s", formatter.HMSMsTimeString(125_070).TrimEnd('\0'));
    }

    [Fact]
    public void The_builder_pads_formats_and_refuses_to_overflow()
    {
        static GarbageFreeStringBuilder New() => new(40);

        // The minus sign is not counted in the width of 3, and int.MinValue is included because
        // its positive counterpart does not fit an int.
        Assert.Equal("-005  FF0-2147483648", New().Append(-5, 3).Append(255u, 4, ' ', 16).Append(0).Append(int.MinValue).Content);
        // -2.5 rounds away from zero to -3, and -0.7 keeps its sign although its whole part is 0.
        Assert.Equal("-3 -0.70", New().Append(-2.5f, 0).Append(" ").Append(-0.7f, 2).Content);
        // A doubled brace gives a single one, and index 9, which has no argument, adds nothing.
        Assert.Equal("{007 00FF 01.5 a", New().AppendFormat("{{{0:000} {1:X4} {2:00.0} {3}{9}", 7, 255u, 1.5f, "a").Content);
        Assert.Equal("14", New().Append(1234).Remove(1, 2).ToString().TrimEnd('\0'));
        Assert.Throws<ArgumentOutOfRangeException>(() => new GarbageFreeStringBuilder(3).Append(1234));
    }

    [Fact]
    public void Weeks_dates_and_currencies()
    {
        // 1 January 2016 was a Friday, so its week belongs to the year before.
        Assert.Equal(new CalendarWeek(2015, 53), CalendarWeek.GetGermanCalendarWeek(new DateTime(2016, 1, 1)));
        Assert.Equal("2016-07-04 09:05:03Z", DateTimeHelper.ToSortableUtcStringFast(new DateTime(2016, 7, 4, 9, 5, 3)));
        // Currency codes match in any case, and an unknown code gives 0 instead of throwing.
        Assert.Equal(10 / 1.274, CurrencyConverter.Convert(10, "usd", "EUR"));
        Assert.Equal(0, CurrencyConverter.Convert(10, "USD", "XXX"));
    }
}
