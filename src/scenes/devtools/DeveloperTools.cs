namespace Glimhop.Scenes;

/// <summary>The console with its button and its own pages, the log window and, for testers, the input logger.</summary>
public static class DeveloperTools
{
    /// <summary>The console shows the marked members of the components on objects with this tag.</summary>
    public const string Tag = "Cheatable";

    const float ButtonSize = 56;

    public static Template Template { get; } = new(() => new SceneObject("DeveloperTools",
        new Cheat { _allowGui = DeveloperOptions.Current.AllowsConsole },
        new CheatGui { cheatableSceneObjectTags = [Tag] },
        new CheatSavegames { savegames = StoredSavegames.All() },
        LogWindow(),
        new SendLogOpener(),
        DeveloperOptions.Current.AllowsConsole ? new DebugInputHandler() : null,
        DeveloperOptions.Current.AllowsConsole ? new EnergyManagerTester() : null,
        ConsoleButton()).Tagged(Tag));

    /// <summary>Tags an object and all below it for the console.</summary>
    public static SceneObject ShownInConsole(this SceneObject root)
    {
        foreach (var part in root.SelfAndDescendants(includeInactive: true))
            part.Tag = Tag;
        return root;
    }

    static SceneObject ConsoleButton() => new("Allowed",
        new IsCheatGuiAllowedVisibility(),
        Ui.Canvas("Console", CanvasOrder.Console, Ui.Unless<IsCheatGuiActiveVisibility>(
            Ui.RoundButton(Tone.Grey, Icons.Key, new CheatGuiButton()).Sized(ButtonSize, ButtonSize).Pinned(Pin.Left, 4, 0))));

    /// <summary>Laid out upright: the choice of log and the upload at the top, the list below.</summary>
    static SendLogWindow LogWindow() => new()
    {
        Enabled = false,
        ApplicationName = App.Game.Title,
        _serverIp = DeveloperOptions.Current.LogServer,
        originalWidth = 450,
        originalHeight = 800,
        ShowLogToggleBoxWidth = 0.3f,
        ShowLogToggleBoxHeight = 0.07f,
        SettingsBoxLeft = 0.3f,
        SettingsBoxWidth = 0.7f,
        SettingsBoxHeight = 0.14f,
        SettingsPwLeft = 0.34f,
        SettingsPwTop = 0.015f,
        SettingsSendLeft = 0.34f,
        SettingsSendTop = 0.08f,
        ResponseLeft = 0.58f,
        ResponseTop = 0.06f,
        ShowLogBoxTop = 0.14f,
        ShowLogBoxWidth = 1,
        ShowLogBoxHeight = 0.8f,
        CloseButtonLeft = 0.73f,
        CloseButtonTop = 0.95f,
    };
}
