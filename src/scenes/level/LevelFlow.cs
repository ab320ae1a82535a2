namespace Glimhop.Scenes;

/// <summary>What the player sees in each state of a level, and how fast the game runs in it.</summary>
public static class LevelFlow
{
    public static SceneObject Build() => new("Flow",
        new AndroidBackButton(),
        new AndroidBackButtonLevelStateSetter(),
        new PauseWhenMinimised(),
        new SceneObject("Frozen", new LevelStateVisibility { visibleOn = [LevelState.Pause, LevelState.Reward] },
            new SceneObject("Blur", SceneParts.Blur())),
        new SceneObject("WithHud", new LevelStateVisibility { visibleOn = HudStates },
            new SceneObject("TopOverlay", new ActivateTopOverlayOnActivation())),
        new LevelStateLayerSetter { stateMapping = [.. Enum.GetValues<LevelState>().Select(LayersIn)] },
        new LevelStatePropertySetter { stateMapping = [.. Enum.GetValues<LevelState>().Select(SpeedIn)] });

    /// <summary>From the back to the front. The pause button lies over the tap prompts, so that a click on it is its own.</summary>
    public static SceneObject Canvas() => Ui.Canvas("LevelScreens", CanvasOrder.Screens,
        LevelScreens.TapToStart(),
        Hud.Build(),
        LevelScreens.Start(),
        LevelScreens.Pause(),
        LevelScreens.Death(),
        WinScreen.Build(),
        Ui.When(Ui.InState(Layers.Screens, Screens.Start, Screens.Pause, Screens.Death, Screens.Win), TopBar.Build()));

    /// <summary>The top overlay comes with the states of <see cref="HudStates"/>, and goes in every other.</summary>
    static LayerManagerLevelStateMapping LayersIn(LevelState state)
    {
        List<LayerState> layers = [new(Layers.Screens, ScreenIn(state))];
        if (!HudStates.Contains(state))
            layers.Add(new(Layers.Overlays, Layers.Nothing));
        return new(state, layers);
    }

    static string ScreenIn(LevelState state) => state switch
    {
        LevelState.StartScreen => Screens.Start,
        LevelState.TapToStart or LevelState.TapToStartWithoutRetryCost => Screens.TapToStart,
        LevelState.Pause => Screens.Pause,
        LevelState.Dead => Screens.Death,
        LevelState.Win => Screens.Win,
        _ => Layers.Nothing,
    };

    static LevelState[] HudStates =>
    [
        LevelState.Playing, LevelState.SpecialAttack, LevelState.StartAnimations,
        LevelState.ContinueFromCheckpointStartAnimations, LevelState.TapToStart, LevelState.TapToStartWithoutRetryCost,
    ];

    static LevelStateProperty SpeedIn(LevelState state) => new(state,
        timeScale: state is LevelState.Pause or LevelState.Reward or LevelState.TapToStartWithoutRetryCost ? 0 : 1,
        framesPerSecond: state == LevelState.Pause ? Framerate.Resting : Framerate.Full);
}
