/*
 * Describes a contact's penetration and sums it over several contacts.
 */
namespace Glimhop.Play;

/// <summary>How deeply one contact presses into the character.</summary>
public readonly record struct SquashingVec(
    Vector2 collCollisionPoint, Vector2 otherCollisionPoint, Vector2 collisionNormal, float squashDistance)
{
    /// <summary>
    /// CharacterPhysics passes twice the depth, so two contacts 0.006 deep total 0.024, above
    /// Feel.SquashDepth.
    /// </summary>
    public static float TotalDistance(IReadOnlyList<SquashingVec> points)
    {
        var total = 0f;
        for (var i = 0; i < points.Count; i++)
            total += points[i].squashDistance;
        return total;
    }
}
