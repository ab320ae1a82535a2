namespace Glimhop.Platform;

/// <summary>The back key: closes the open window, goes back one screen, or asks whether to leave the game.</summary>
public sealed class AndroidBackButton : InitializationBehaviour, IUpdate
{
    const string NoLayer = "-1";

    LayerManager layerManager = null!;

    /// <summary>Raised after each press has changed the layers, but not during loading.</summary>
    public event Action? onButtonPress;

    public void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            BackButtonPress();
    }

    public void BackButtonPress()
    {
        if (Notices.IsShown)
        {
            Notices.Dismiss();
            return;
        }

        string layer = GetActiveLayerName();
        if (layer == NoLayer)
            return;

        if (layer == Layers.Windows || layerManager.HasSomethingOnStack(layer))
            layerManager.SetFromStack(layer);
        else if (Stage.SceneName == SceneNames.MainMenu)
            layerManager.Set(Layers.Windows, Windows.ExitConfirmation);
        onButtonPress?.Invoke();
    }

    public string GetActiveLayerName() =>
        HasState(Layers.LoadingScreen) ? NoLayer : HasState(Layers.Windows) ? Layers.Windows : Layers.Screens;

    protected override IEnumerable StartupEx()
    {
        yield return WaitForServiceAlive<LayerManager>();
        yield return WaitAll(base.StartupEx(), GetService(out layerManager));
    }

    bool HasState(string layer) => layerManager.GetLayerState(layer) != Layers.Nothing;
}
