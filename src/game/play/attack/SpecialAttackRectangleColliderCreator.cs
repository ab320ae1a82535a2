/*
 * Waits for the path, then swaps the object's polygon collider for a trigger whose corners are
 * pushed outward from the local origin.
 */
namespace Glimhop.Play;

/// <summary>Makes a barrier's trigger zone: its outline, a tenth larger.</summary>
public sealed class SpecialAttackRectangleColliderCreator : InitializationBehaviour
{
    const float Margin = 0.1f;

    Path path = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out path));
        GetComponent<PolygonCollider>()?.Destroy();
        // At world scale 1 a local corner at 5 moves to 5.5, at scale 2 to 5.25.
        var growth = Vector2.One + new Vector2(Margin) / Transform.WorldScale.XY();
        Vector2[] outline = [.. path.GetLocalPositions().Select(point => point * growth)];
        SceneObject.AddComponent(new PolygonCollider { Points = outline, IsTrigger = true });
    }
}
