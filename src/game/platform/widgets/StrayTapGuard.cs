namespace Glimhop.Platform;

/// <summary>
/// Keeps its <see cref="UiGroup"/> switched off for a moment after it appears, so that a tap meant for the game neither pays
/// for something nor leaves the level.
/// </summary>
public sealed class StrayTapGuard : Component, IUpdate
{
    const float Seconds = 0.25f;

    double armedAt;

    public void OnUpdate() => RequireComponent<UiGroup>().Interactable = Time.RealExact >= armedAt;

    protected override void OnComponentEnabled()
    {
        armedAt = Time.RealExact + Seconds;
        OnUpdate();
    }
}
