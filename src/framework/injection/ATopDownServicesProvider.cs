/*
 * Searches a subtree depth first for a service, wherever the requester stands in the scene. It
 * joins the provider list in Injection on activation and leaves it on deactivation or teardown.
 */
namespace Quillmere;

/// <summary>While active, offers its object and everything below it to every requester.</summary>
public abstract class ATopDownServicesProvider : SyncInitializationBehaviour, IServicesProvider
{
    public virtual object? GetService(
        Transform? current, Type type, string? name, Component? injectionTarget, bool injectDisabled)
    {
        // A provider can be registered while it is inactive, so its state is checked on each
        // request, even with injectDisabled.
        return this.IsAlive && Enabled && SceneObject.ActiveInHierarchy ? Search(SceneObject) : null;

        Component? Search(SceneObject start)
        {
            // An inactive object hides its whole subtree, not just itself.
            if (!injectDisabled && !start.ActiveInHierarchy)
                return null;
            Component? found = Injection.FindOn(start, type, name, injectionTarget);
            for (int i = 0; found is null && i < start.Children.Count; i++)
                found = Search(start.Children[i]);
            return found;
        }
    }

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        Injection.AddProvider(this);
    }

    protected override void OnDeactivateEx()
    {
        base.OnDeactivateEx();
        Injection.RemoveProvider(this);
    }

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        Injection.RemoveProvider(this);
    }
}
