/*
 * Switches a group of renderers on and off with the background's visibility. StartupEx collects
 * them once, matches them to the current state and then follows VisibilityChanged until teardown.
 */
namespace Glimhop.Levels;

/// <summary>Shows the renderers at and below its object while the background at or above it is visible.</summary>
public sealed class BackgroundVisualization : InitializationBehaviour
{
    private Background background = null!;
    private List<Renderer> renderers = [];

    public void OnVisibilityChanged(bool isVisible)
    {
        foreach (var renderer in renderers)
            renderer.Enabled = isVisible;
    }

    protected override IEnumerable StartupEx()
    {
        renderers = SceneObject.GetComponentsInChildren<Renderer>(includeInactive: true);
        // Hidden while the wait for the background lasts, so nothing shows too early.
        OnVisibilityChanged(false);
        yield return WaitAll(base.StartupEx(), GetService(out background));
        // The event reports only later changes, so the present state has to be read once.
        OnVisibilityChanged(background.isVisible);
        background.VisibilityChanged += OnVisibilityChanged;
    }

    protected override void OnTeardownEx()
    {
        // Still null if the object is torn down before the background was found.
        background?.VisibilityChanged -= OnVisibilityChanged;
        base.OnTeardownEx();
    }
}
