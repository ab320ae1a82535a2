/*
 * Deforms one transform in two ways: an animator trigger for hard impacts, and direct scaling
 * while surfaces squeeze the character. Both are driven by events of CharacterPhysics. The
 * animator is off during a squeeze, so it cannot overwrite the scale set here. A null list of
 * points ends the squeeze, and RelaxAfterStep restores the rest pose one physics step later unless
 * new points cancel it.
 */
namespace Glimhop.Play;

/// <summary>Flattens the character against what it hits, and between surfaces that squeeze it.</summary>
public sealed class SquashAndStretchAnimator : LevelStateListeningInitializationBehaviour
{
    public const string ContactTrigger = "ContactMade";

    CharacterPhysics charPhysics = null!;
    Animator animator = null!;
    RoutineEx? resetCo;

    protected override IEnumerable StartupEx()
    {
        animator = RequireComponent<Animator>();
        yield return WaitAll(base.StartupEx(), GetService(out charPhysics));
        charPhysics.OnHardImpact += OnContactMade;
        charPhysics.OnCharacterSquashing += OnCharacterSquashing;
    }

    protected override void OnLevelReset() => Relax();

    void OnContactMade(CollisionInfo contact, float force)
    {
        animator.Enabled = !charPhysics.squashing;
        if (charPhysics.squashing)
            return;
        Transform.PointUp(contact.normal);
        animator.SetTrigger(ContactTrigger);
    }

    void OnCharacterSquashing(IReadOnlyList<SquashingVec>? points)
    {
        if (points is null)
        {
            // Repeated null reports share the one pending reset.
            resetCo ??= StartRoutine(RelaxAfterStep());
            return;
        }

        resetCo?.Stop();
        resetCo = null;
        animator.Enabled = false;
        if (charPhysics.ConnectedTo is not { } contact)
            return;

        // The total as a share of the diameter: with radius 0.5, a total of 0.2 gives 0.2, hence a
        // scale of 1.1 across and 0.8 along the normal.
        var squeeze = SquashingVec.TotalDistance(points) / (2 * charPhysics.characterCollider.Radius);
        // The first two points are read, so a list that is not null must hold at least two.
        var gap = Vector2.Distance(points[0].otherCollisionPoint, points[1].otherCollisionPoint);
        Transform.PointUp(contact.normal);
        Transform.LocalScale = new Vector3(1 + squeeze / 2, 1 - squeeze, 0);
        Transform.Position2D = points[0].otherCollisionPoint + points[0].collisionNormal * gap / 2;
    }

    IEnumerable RelaxAfterStep()
    {
        yield return Wait.PhysicsStep;
        Relax();
    }

    void Relax()
    {
        Transform.LocalScale = Vector3.One;
        Transform.LocalPosition = Vector3.Zero;
        resetCo = null;
    }
}
