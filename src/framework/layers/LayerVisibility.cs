namespace Quillmere;

/// <summary>Shows its children while any of the listed layers is in the listed state.</summary>
public class LayerVisibility : Visibility
{
    /// <summary>Stands for the name of this component's object.</summary>
    public const string autoState = "Auto";

    /// <summary>Stands for any state but the empty one.</summary>
    public const string notNullState = "NotNull";

    public List<LayerState> layersOR = [new("", autoState)];

    LayerManager layerManager = null!;

    protected override IEnumerable StartupEx()
    {
        layersOR = layersOR.ConvertAll(entry => entry.state == autoState ? entry with { state = SceneObject.Name } : entry);
        return WaitAll(base.StartupEx(), GetService(out layerManager));
    }

    protected override void OnActivateEx()
    {
        IsVisible = null;
        base.OnActivateEx();
        CheckNewVisibility();
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        CheckNewVisibility();
    }

    void CheckNewVisibility()
    {
        bool visible = false;
        for (int i = 0; !visible && i < layersOR.Count; i++)
            visible = Holds(layersOR[i]);
        SetVisible(visible);
    }

    bool Holds(LayerState entry) =>
        entry.state == notNullState ? !layerManager.IsSet(entry.layer, "") : layerManager.IsSet(entry.layer, entry.state);
}
