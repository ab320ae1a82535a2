namespace Glimhop.Play;

/// <summary>How the time of a run is written: down to hundredths, with minutes only when there are any.</summary>
static class RunTimeFormat
{
    public static string GetRunTimeString(this StringFormatter formatter, float ms) => formatter.GetTimeStringForce0Values(
        ms, sectorsToShow: 3, milliseconds: true, seconds: true, minutes: true, hours: false, days: false,
        removeEmptySectors: true);
}
