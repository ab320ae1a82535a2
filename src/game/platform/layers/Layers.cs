namespace Glimhop.Platform;

/// <summary>The user interface layers that every scene defines. Each shows one state at a time.</summary>
public static class Layers
{
    public const string Screens = "Screens";
    public const string Windows = "Windows";
    public const string Overlays = "Overlays";
    public const string CharacterScreenContent = "CharacterScreenContent";
    public const string LoadingScreen = "LoadingScreen";

    /// <summary>The state of a layer that shows nothing.</summary>
    public const string Nothing = "";

    /// <summary>The one state of the loading screen's layer.</summary>
    public const string Loading = "Loading";
}
