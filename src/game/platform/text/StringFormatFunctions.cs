/*
 * Formats into one shared static builder and copies its Content into a new string, so results
 * carry no padding and may be kept. Each call starts by clearing that builder, so calls must not
 * overlap. A text longer than LongestText makes the builder throw.
 */
namespace Glimhop.Platform;

/// <summary>The game's number and time formats as ordinary new strings, for texts that change rarely.</summary>
public static class StringFormatFunctions
{
    private const int LongestText = 128;

    private static readonly GarbageFreeStringBuilder builder = new(LongestText);

    public static string getValueString(double x, int fract = 2, int forceFract = 0) =>
        new(builder.Clear().AppendValue(x, fract, forceFract).Content);

    public static string getTimeStringForce0Values(
        double _ms, int sectorsToShow = 2, bool milliseconds = true, bool seconds = true, bool minutes = true,
        bool hours = true, bool days = true, bool removeEmptySectors = true) =>
        new(builder.Clear()
            .AppendTime(_ms, sectorsToShow, [days, hours, minutes, seconds, milliseconds], removeEmptySectors, "0.").Content);

    public static string HMSTimeString(float ms) => new(builder.Clear().AppendHms(ms, withHundredths: false).Content);

    public static string HMSMsTimeString(float ms) => new(builder.Clear().AppendHms(ms, withHundredths: true).Content);
}
