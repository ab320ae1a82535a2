/*
 * Builds the tree of services that BootScene lists last among its persistent singletons, after the
 * developer tools and the sounds. Each private method makes one named branch, and Template joins
 * them under a single root with its own services provider. The order of branches, and of the parts
 * within them, is the order in which they start, so a new service belongs after those it needs.
 */
using QmInput;

namespace Glimhop.Scenes;

/// <summary>The services that live as long as the game. Any scene can inject them; they start in the order they need.</summary>
public static class PersistentServices
{
    /// <summary>
    /// Only the function is stored when the class loads. The tree is made when the template is
    /// used, and that is when App.Host has to be there for the platform to be read.
    /// </summary>
    public static Template Template { get; } = new(() => new SceneObject("Services",
        new HierarchyServicesProvider(),
        Device(),
        Analytics(),
        Data(),
        ShippedData.Localization(),
        Selection(),
        Economy(),
        Progression(),
        OnlineServices.Build()).ShownInConsole());

    private static SceneObject Device() => new("Device",
        new DeviceInput(),
        new Dispatcher(),
        new HttpsCertificateOverride(),
        new DisplayFPS(),
        new PreventSleeping { initialDurationSetInInspector = 60 },
        Inputs());

    /// <summary>Controllers, keyboard and mouse beside the tap. Their managers stay inert: the tap needs none of them.</summary>
    private static SceneObject Inputs()
    {
        // Held in variables because the same two instances go into the tree and to the state
        // providers that are made for them.
        var controllers = new ControllerInputHandling();
        var keyboardAndMouse = new KeyboardAndMouseInputHandling();
        // The keys are passed by name, as the texts J and Escape, so renaming a member of Key
        // changes what is passed. The controllers' providers come as several objects and are
        // spread into the list.
        return new SceneObject("Input",
        [
            new InputManager(),
            controllers,
            keyboardAndMouse,
            new ControllerInputManager(),
            new KeyboardInputManager(),
            new MouseInputManager(),
            InputStateProviders.For(keyboardAndMouse,
                [EngineKeyboardAndMouseInputStateProvider.HorizontalAxis, EngineKeyboardAndMouseInputStateProvider.VerticalAxis],
                [nameof(Key.J), nameof(Key.Escape)]),
            .. InputStateProviders.For(controllers, App.Host.Platform),
        ]);
    }

    /// <summary>
    /// Configuration and the main profile stand ahead of the level storage, packages and
    /// statistics, and the whole branch ahead of Economy and Progression.
    /// </summary>
    private static SceneObject Data() => new("Data",
        ShippedData.Configuration(),
        new Profile(),
        new SceneState(),
        new AssetPackLoader(),
        new LevelStorage(),
        new LevelPackages(),
        new StatisticsProfile(),
        new StatisticsUpdater());

    /// <summary>These are no singletons: a map node must find its own target's binding first.</summary>
    private static SceneObject Selection() => new("Selection",
        new TargetManager(),
        new SelectedTargetBinding(),
        new SelectedLevelBinding(),
        new SelectedStoryBinding(),
        new SelectedBarrierBinding());

    /// <summary>
    /// Energy, coin and character profiles each stand before the part that works with them. The
    /// autosave writer in SceneParts counts on lying deeper than the energy services, so nesting
    /// these further down could make it save twice.
    /// </summary>
    private static SceneObject Economy() => new("Economy",
        new EnergyProfile(),
        new EnergyManager(),
        new CoinProfile(),
        new CoinsChangedSound(),
        new GlobalGlimProfile(),
        new CharacterProfile(),
        new CharacterManager { characters = CharacterModels.Roster() },
        new RewardManager { rewardViewTemplates = RewardViews.Pictures(), rewardInfoViewTemplates = RewardViews.Infos() });

    /// <summary>
    /// The options, tutorial and puzzle profiles likewise precede their managers.
    /// </summary>
    private static SceneObject Progression() => new("Progression",
        new OptionsProfile(),
        new OptionsManager { musicCategories = [AudioCategoryNames.Music], effectCategories = [AudioCategoryNames.Effects] },
        new TutorialProfile(),
        new TutorialManager(),
        Tips.Services(),
        new TargetProfile(),
        new StoryManager { storyTemplates = Stories.Templates() },
        new TrophyManager { trophySprites = TrophyPictures.All() },
        new PuzzleProfile(),
        new PuzzleManager { puzzles = PuzzleCollection.All(), RewardHiddenSprite = Art.Find("rewards/puzzle_box") });

    private static SceneObject Analytics() => new("Analytics",
        new Tracker(),
        new FlurryTrackerImplementation { appId = "local" },
        new GameAnalyticsTrackerImplementation(),
        new GameTracker());
}
