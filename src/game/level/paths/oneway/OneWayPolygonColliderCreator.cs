namespace Glimhop.Levels;

/// <summary>The trigger inside a one-way platform: sunk just enough that a character on top does not touch it.</summary>
public sealed class OneWayPolygonColliderCreator : AOneWayTriggerCreator
{
    private static readonly Vector2 Narrowing = new(0.99f, 1);
    private static readonly Vector2 Sinking = new(0, -0.06f);

    protected override PolygonCollider TriggerFor(Vector2[] outline) =>
        new() { Points = [.. outline.Select(point => point * Narrowing)], Offset = Sinking };
}
