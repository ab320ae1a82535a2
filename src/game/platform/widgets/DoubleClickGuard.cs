namespace Glimhop.Platform;

/// <summary>
/// After a click on any button below it, switches its <see cref="UiGroup"/> off for a moment. The second half of a double
/// click then neither pays again nor hits the button that has taken the first one's place.
/// </summary>
public sealed class DoubleClickGuard : Component, IUpdate
{
    const float Seconds = 0.4f;

    UiGroup group = null!;
    double armedAt;

    public void OnUpdate() => group.Interactable = Time.RealExact >= armedAt;

    protected override void OnCreated()
    {
        group = RequireComponent<UiGroup>();
        foreach (UiButton button in SceneObject.GetComponentsInChildren<UiButton>(includeInactive: true))
            button.Clicked += () => (armedAt, group.Interactable) = (Time.RealExact + Seconds, false);
    }
}
