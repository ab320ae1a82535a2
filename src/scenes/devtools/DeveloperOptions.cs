namespace Glimhop.Scenes;

/// <summary>What a tester has asked for on the command line. Set it before the game starts.</summary>
public sealed record DeveloperOptions(bool AllowsConsole = false, string LogServer = "")
{
    static DeveloperOptions() => ClassState.OnReset(() => Current = new());

    public static DeveloperOptions Current { get; set; } = new();
}
