namespace Glimhop.Scenes;

/// <summary>The logo at dusk, over everything, for as long as a scene is not loaded.</summary>
public static class LoadingScreen
{
    public static SceneObject Build()
    {
        LayerVisibility whileLoading = Ui.InState(Layers.LoadingScreen, Layers.Loading);
        whileLoading.childrenActiveOnStartup = true;

        // The first dot takes a moment, and a bare stretch of backdrop would look stuck.
        SceneObject loading = Ui.Label(new LoadingTextAnimation()).Light().Sized(Ui.ContentWidth, 80).Pinned(Pin.Bottom, 0, 16);
        loading.RequireComponent<UiText>().Text = LoadingTextAnimation.NoDots;
        return Ui.Canvas(Layers.LoadingScreen, CanvasOrder.Loading, Ui.Animated(whileLoading, null, Transitions.MakeWay,
        [
            Ui.Background(UiArt.Backdrop).Solid(),
            Ui.Picture("brand/logo", 640, 260).At(0, 280),
            Tips.ProTip().At(0, -120),
            Ui.Icon(Icons.Glim, 64).Pinned(Pin.Bottom, 0, 104).Bobbing(24, 0.7f),
            loading,
        ]));
    }
}
