namespace Glimhop.Engine;

/// <summary>The machine as the game sees it: a desktop window, or a test's stand-in for one.</summary>
public interface IHost
{
    PlatformKind Platform { get; }

    IFileSystem Files { get; }

    ICredentialStore Credentials { get; }

    /// <summary>Where saves, preferences and logs live.</summary>
    string DataFolder { get; }

    /// <summary>Where the baked content lies.</summary>
    string StreamingAssetsFolder { get; }

    TimeProvider Clock { get; }

    int RandomSeed { get; }

    /// <summary>The user's language and country, as in "en_US".</summary>
    string Locale { get; }

    float Dpi { get; }

    void OpenLink(string url);

    /// <summary>Tells the player something that the game's own screens cannot, and waits until it has been read.</summary>
    void ShowMessage(string title, string text);

    void AskForAttention();

    /// <summary>
    /// A scene has loaded and nobody would see a pause: the moment to hand what loading left behind back to the system.
    /// </summary>
    void TidyMemory();
}
