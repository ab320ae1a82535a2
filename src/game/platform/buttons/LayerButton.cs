namespace Glimhop.Platform;

/// <summary>Sets a screen layer to a state, or takes it back to its previous one.</summary>
public class LayerButton : QmButton
{
    public string layer = "";
    public string state = Layers.Nothing;
    public bool getLayerFromStack;
    public bool addOldLayerToStack;

    protected LayerManager layerManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out layerManager));

    protected override void OnClicked()
    {
        if (!Enabled)
            return;
        if (getLayerFromStack)
            layerManager.SetFromStack(layer);
        else
            layerManager.Set(layer, state, addOldLayerToStack);
    }
}
