namespace Glimhop.Plugins;

/// <summary>The push plug-in as the game sees it.</summary>
public sealed class Pushwoosh
{
    static Pushwoosh() => ClassState.OnReset(() => (Disabled, AppCode, GcmProjectNumber) = (false, null, null));

    public static bool Disabled { get; set; }

    public static string? AppCode { get; set; }

    public static string? GcmProjectNumber { get; set; }
}
