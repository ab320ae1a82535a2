namespace Glimhop.Scenes;

/// <summary>The map, with every menu screen and window.</summary>
public static class MainMenuScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var explainedBarrier = new TargetRootBinding();
        return
        [
        SceneParts.Camera().With(new RenderImageHook()),
        SceneParts.Services(firstScreen: Screens.Map).With(
            new SceneStateSetter { state = SceneState.State.MainMenu },
            new WaitForLoadingManager(),
            new MenuMusic(),
            PuzzleScreens.Unlocker(),
            new AndroidBackButton()),
        Menu(explainedBarrier),
        MenuWindows(explainedBarrier),
        Covered(),
        EconomyWindows.Build(),
        LoadingScreen.Build(),
        NoticeWindow.Build(),
        SceneParts.Fader(),
        ];
    }

    /// <summary>
    /// From the back to the front: the map, the dock, the pages that cover them. It lies in the camera's picture, so that
    /// under a window or a notice it can be a blurred still that costs nothing to draw.
    /// </summary>
    private static SceneObject Menu(TargetRootBinding explainedBarrier) =>
        Ui.CameraCanvas("Menu", CanvasOrder.Screens,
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
            Tips.Page());

    /// <summary>Over the menu: the top bar, which stays live and sharp under a window, and the windows.</summary>
    private static SceneObject MenuWindows(TargetRootBinding explainedBarrier) =>
        Ui.Canvas("MenuWindows", CanvasOrder.Screens,
            TopBar.Build(),
            MapWindows.LevelInfo(),
            MapWindows.Story(),
            PuzzleScreens.HintWindow(),
            Options.Window(),
            ServiceWindows.Build(),
            MapWindows.Barrier(explainedBarrier),
            MapWindows.ExitConfirmation());

    /// <summary>The menu's one camera draws every page, so the blur takes it whichever page shows.</summary>
    private static SceneObject Covered()
    {
        ScreenBlur blur = SceneParts.Blur();
        blur.screensLayerCameraTagMapping.Clear();
        return new SceneObject("Covered", new CoveredVisibility(), new SceneObject("Blur", blur));
    }
}
