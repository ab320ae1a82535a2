namespace Glimhop.Platform;

/// <summary>Real seconds for timing sounds. They never run backwards, whatever is done to the wall clock.</summary>
public static class SystemTime
{
    static double? launch;

    static SystemTime() => ClassState.OnReset(() => launch = null);

    public static double time => Time.RealExact;

    public static double timeSinceLaunch => time - (launch ??= time);
}
