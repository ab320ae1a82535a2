namespace Glimhop.Levels;

/// <summary>The trigger under a one-way platform, which a rising character meets before the platform itself.</summary>
public sealed class OneWayRectangleDeactivatorColliderCreator : AOneWayTriggerCreator
{
    private static readonly Vector2 Sinking = new(0, -0.2f);

    protected override PolygonCollider TriggerFor(Vector2[] outline) =>
        new() { Points = [.. outline.Select(point => point + Sinking)] };
}
