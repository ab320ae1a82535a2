namespace Glimhop.Desktop;

/// <summary>The real machine.</summary>
sealed class DesktopHost(string dataFolder, IFileSystem files, QuitSignals signals) : IHost
{
    const string FallbackLocale = "en_US";

    readonly List<(string Title, string Text)> heldMessages = [];
    GameWindow? window;

    public PlatformKind Platform =>
        OperatingSystem.IsWindows() ? PlatformKind.Windows : OperatingSystem.IsMacOS() ? PlatformKind.MacOS : PlatformKind.Linux;

    public IFileSystem Files => files;
    public ICredentialStore Credentials { get; } = new SystemCredentialStore(dataFolder);
    public string DataFolder => dataFolder;
    public string StreamingAssetsFolder { get; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");
    public TimeProvider Clock => TimeProvider.System;
    public int RandomSeed { get; } = Random.Shared.Next();
    public string Locale { get; } = PreferredLocale();
    public float Dpi => window?.Dpi ?? GameWindow.DpiAtScaleOne;

    public static string UsualDataFolder(string title) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        title);

    public void OpenLink(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"The link {url} cannot be opened: {SDL_GetError()}");
    }

    /// <summary>The first frame runs while the window opens. Boxes that it asks for wait for the window.</summary>
    public void Attach(GameWindow opened)
    {
        window = opened;
        foreach (var (title, text) in heldMessages)
            Show(title, text);
        heldMessages.Clear();
    }

    public void ShowMessage(string title, string text)
    {
        // Not every desktop can show a box.
        Console.Error.WriteLine($"{title}: {text}");
        if (window is null)
            heldMessages.Add((title, text));
        else
            Show(title, text);
    }

    void Show(string title, string text) => signals.WhileHeld(() => GameWindow.ShowMessage(title, text));

    public void AskForAttention() => window?.Flash();

    public void TidyMemory()
    {
        // Loading leaves much garbage behind. One compacting collection now keeps it from falling into play, and the
        // aggressive mode hands the freed memory back to the system rather than keeping it for later.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    static unsafe string PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 } || PtrToStringUTF8(locales[0].language) is not { Length: 2 or 3 } language)
            return FallbackLocale;
        return $"{language}_{PtrToStringUTF8(locales[0].country) ?? language.ToUpperInvariant()}";
    }
}
