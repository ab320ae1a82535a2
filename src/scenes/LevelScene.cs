namespace Glimhop.Scenes;

/// <summary>The scene in which the selected level is built and played.</summary>
public static class LevelScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Camera(),
        SceneParts.Services().With(
            new SceneStateSetter { state = SceneState.State.Level },
            new WaitForLoadingManager(),
            Preloader(),
            new TapToStartScreenSetter(),
            new SceneObject("Music", new LevelMusic()).ShownInConsole(),
            new SceneObject("Finisher", new LevelFinisher()).ShownInConsole(),
            GroundDecor.Palette(),
            LevelWorld.Builder(),
            LevelFlow.Build(),
            Run()),
        CharacterTemplate.Create(),
        AttackTemplates.Attack(),
        SecretTemplates.Announcement(),
        LevelFlow.Canvas(),
        EconomyWindows.Build(new ResumeAfterReward()),
        LoadingScreen.Build(),
        NoticeWindow.Build(waitsWhilePlaying: true),
        SceneParts.Fader(),
    ];

    private static SceneObject Camera()
    {
        SceneObject camera = LevelWorld.Camera();
        return camera.With(new GameReadySetter(), new RenderImageHook(), new Screenshooter
        {
            cameraMover = camera.GetComponent<CameraMover>(),
            cameras = [camera.RequireComponent<Engine.Camera>()],
        });
    }

    /// <summary>Lays the level's first screens out behind the loading screen, so that they come without a hitch.</summary>
    private static LayerManagerPreloader Preloader() => new()
    {
        layersToSet = [new(Layers.Screens, Screens.Start), new(Layers.Screens, Screens.Pause), new(Layers.Screens, Layers.Nothing)],
    };

    /// <summary>The state of the level, and everything that counts what happens in it.</summary>
    private static SceneObject Run() => new("Run",
        new LevelStateManager(),
        new LevelRetries(),
        new LevelCheckpointHandler(),
        new SwitchSystem(),
        new GlimAnalyticRootBinding(),
        new TimeAnalyticRootBinding(),
        new JumpAnalyticRootBinding(),
        new BarrelAnalyticRootBinding(),
        new TravelAnalyticRootBinding(),
        new LevelAnalytic(),
        new LevelInformer(),
        new LevelStatisticsUpdater());
}
