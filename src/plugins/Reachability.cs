namespace Glimhop.Plugins;

/// <summary>Whether services can be reached at all. The stand-ins live on this machine, so only a test says no.</summary>
public static class Reachability
{
    static Reachability() => ClassState.OnReset(() => IsNetworkReachable = true);

    public static bool IsNetworkReachable { get; set; } = true;
}
