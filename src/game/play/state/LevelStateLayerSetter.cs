/*
 * Applies the layer states mapped to the level's current state when the state manager reports a
 * change.
 */
namespace Glimhop.Play;

/// <summary>Shows the screens and overlays that belong to the level's state.</summary>
public sealed class LevelStateLayerSetter : InitializationBehaviour
{
    LayerManager layerManager = null!;
    LevelStateManager levelStateManager = null!;

    public List<LayerManagerLevelStateMapping> stateMapping { get; init; } = [];

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out layerManager), GetService(out levelStateManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (!HasChanged(levelStateManager))
            return;

        // Matching rows are applied in list order, so where two set the same layer, the later one
        // is set last. A state without a row leaves the layers untouched.
        foreach (LayerManagerLevelStateMapping row in stateMapping)
        {
            if (row.levelState == levelStateManager.State)
                row.layers.ForEach(layer => layerManager.Set(layer));
        }
    }
}
