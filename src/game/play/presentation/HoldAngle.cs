namespace Glimhop.Play;

/// <summary>Keeps its object upright in the world, or turned like another, however its parents turn.</summary>
public sealed class HoldAngle : Component, IAfterUpdate
{
    public Transform? Like { get; init; }

    public void OnAfterUpdate() => Transform.Angle = Like?.Angle ?? 0;
}
