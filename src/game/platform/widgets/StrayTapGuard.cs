namespace Glimhop.Platform;

/// <summary>
/// Keeps its <see cref="UiGroup"/> switched off for a moment after it appears, so that a tap meant for the game neither pays
/// for something nor leaves the level.
/// </summary>
public sealed class StrayTapGuard : Component, IUpdate
{
    const float Seconds = 0.25f;

    UiGroup group = null!;
    double armedAt;

    public void OnUpdate() => group.Interactable = Time.RealExact >= armedAt;

    protected override void OnCreated() => group = RequireComponent<UiGroup>();

    protected override void OnComponentEnabled()
    {
        armedAt = Time.RealExact + Seconds;
        OnUpdate();
    }
}
