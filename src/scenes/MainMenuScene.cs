namespace Glimhop.Scenes;

/// <summary>The map, with every menu screen and window.</summary>
public static class MainMenuScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        SceneParts.Camera(),
        SceneParts.Services(firstScreen: Screens.Map).With(
            new SceneStateSetter { state = SceneState.State.MainMenu },
            new WaitForLoadingManager(),
            new MenuMusic(),
            PuzzleScreens.Unlocker(),
            new AndroidBackButton()),
        Menu(),
        EconomyWindows.Build(),
        LoadingScreen.Build(),
        NoticeWindow.Build(),
        SceneParts.Fader(),
    ];

    /// <summary>From the back to the front: the map, the pages that cover it, the top bar, the windows.</summary>
    private static SceneObject Menu()
    {
        var explainedBarrier = new TargetRootBinding();
        return Ui.Canvas("Menu", CanvasOrder.Screens,
            new WindowBackdrop(UiArt.Backdrop),
            MapScreen.Build(explainedBarrier),
            MenuDock.Build(
                CharacterScreen.DockButton(),
                PuzzleScreens.DockButton(),
                Tips.DockButton(),
                ServiceWindows.DockButton()),
            CharacterScreen.Build(),
            Tutorials.OnCharacterPage(),
            PuzzleScreens.Overview(),
            PuzzleScreens.Detail(),
            Tips.Page(),
            TopBar.Build(),
            MapWindows.LevelInfo(),
            MapWindows.Story(),
            PuzzleScreens.HintWindow(),
            Options.Window(),
            ServiceWindows.Build(),
            MapWindows.Barrier(explainedBarrier),
            MapWindows.ExitConfirmation());
    }
}
