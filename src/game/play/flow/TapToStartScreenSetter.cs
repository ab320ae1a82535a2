namespace Glimhop.Play;

/// <summary>Shows the tap-to-start screen at once when a level is the first scene that the game opens.</summary>
public sealed class TapToStartScreenSetter : InitializationBehaviour
{
    LayerManager layerManager = null!;
    SceneState sceneState = null!;
    SceneStateSetter sceneStateSetter = null!;
    LayerManagerPreloader preloader = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(),
            GetService(out layerManager), GetService(out sceneState),
            GetService(out sceneStateSetter), GetService(out preloader));
        yield return WaitForServiceSync(preloader);
        if (sceneState.previousState == SceneState.State.Undefined)
            layerManager.Set(Layers.Screens, Screens.TapToStart);
    }
}
