namespace Glimhop.Scenes;

/// <summary>The log window for everyone; for testers also the console with its button and its own pages, and the input logger.</summary>
public static class DeveloperTools
{
    /// <summary>The console shows the marked members of the components on objects with this tag.</summary>
    public const string Tag = "Cheatable";

    const float ButtonSize = 56;

    /// <summary>A player can never open the console, so a player's game does not build it.</summary>
    public static Template Template { get; } = new(() => new SceneObject("DeveloperTools",
        DeveloperOptions.Current.AllowsConsole ? ForTesters() : ForEveryone()).Tagged(Tag));

    static IEnumerable<IScenePart> ForEveryone() => [LogWindow(), new SendLogOpener()];

    static IEnumerable<IScenePart> ForTesters() =>
    [
        new Cheat { _allowGui = true },
        new CheatGui { cheatableSceneObjectTags = [Tag] },
        new CheatSavegames { savegames = StoredSavegames.All() },
        .. ForEveryone(),
        new DebugInputHandler(),
        new EnergyManagerTester(),
        ConsoleButton(),
    ];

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
