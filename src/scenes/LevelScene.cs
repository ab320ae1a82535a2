namespace Glimhop.Scenes;

/// <summary>The scene in which the selected level is built and played.</summary>
public static class LevelScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        LevelWorld.Camera().With(new GameReadySetter(), new RenderImageHook()),
        SceneParts.Services().With(
            new SceneStateSetter { state = SceneState.State.Level },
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
