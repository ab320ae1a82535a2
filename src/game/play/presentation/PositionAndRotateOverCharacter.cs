/*
 * Moves and turns its own body on each update to a point 1.5 jump vectors away from the character.
 */
namespace Glimhop.Play;

/// <summary>Keeps its body hovering where the next jump points.</summary>
public sealed class PositionAndRotateOverCharacter : CharacterFollower, IUpdate
{
    const float Distance = 1.5f;

    Body rb = null!;

    public void OnUpdate()
    {
        rb.MoveTo(charPhysics.Transform.Position2D + CharacterPhysics.jumpVector * Distance);
        // Subtracting 90 matches the up axis: a jump vector pointing straight up, at 90 degrees,
        // gives a turn of 0.
        rb.TurnTo(CharacterPhysics.jumpVector.Degrees - 90);
    }

    protected override IEnumerable StartupEx()
    {
        rb = RequireComponent<Body>();
        return base.StartupEx();
    }
}
