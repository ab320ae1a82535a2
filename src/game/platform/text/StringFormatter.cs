/*
 * Clears its own builder on each call, appends the formatted value and hands out the builder's
 * string, so the text from one call is overwritten by the next. The size is the builder's fixed
 * capacity, and a longer text throws.
 */
namespace Glimhop.Platform;

/// <summary>The game's number and time formats for one text view. Every call rewrites and returns the same string.</summary>
public sealed class StringFormatter(int size)
{
    private const string ZeroTime = "00.00s";

    private readonly GarbageFreeStringBuilder garbageFreeStringBuilder = new(size);

    public string GetValueString(double x, int fract = 2, int forceFract = 0) =>
        garbageFreeStringBuilder.Clear().AppendValue(x, fract, forceFract).ToString();

    public string GetTimeStringForce0Values(
        double _ms, int sectorsToShow = 2, bool milliseconds = true, bool seconds = true, bool minutes = true,
        bool hours = true, bool days = true, bool removeEmptySectors = true)
    {
        var text = garbageFreeStringBuilder.Clear();
        // Exactly 0 gives the constant whatever the flags are, and leaves the builder's string
        // untouched, since Clear only resets the length.
        return _ms == 0
            ? ZeroTime
            : text.AppendTime(_ms, sectorsToShow, [days, hours, minutes, seconds, milliseconds], removeEmptySectors, "00.")
                .ToString();
    }

    public string HMSTimeString(float ms) => garbageFreeStringBuilder.Clear().AppendHms(ms, withHundredths: false).ToString();

    public string HMSMsTimeString(float ms) => garbageFreeStringBuilder.Clear().AppendHms(ms, withHundredths: true).ToString();
}
