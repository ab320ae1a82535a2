/*
 * Lets a dust emitter run while the character touches a slide-wall collider. A change of the
 * physics service starts StartDust, which moves the emitter to the wall's side and starts AimDust.
 * That routine updates the shared SetUpVectorWhenOnWall once a frame until the contact ends.
 */
namespace Glimhop.Play;

/// <summary>Raises dust on the wall's side of the character while it slides, trailing its motion.</summary>
public sealed class IsCharacterOnWallParticleEmissionEnabled : LevelStateListeningInitializationBehaviour
{
    CharacterPhysics charPhysics = null!;
    SetUpVectorWhenOnWall setUpVec = null!;
    ParticleSystem dust = null!;

    bool IsOnWall => charPhysics.ConnectedTo?.colliderLayer == PhysicsLayers.SlideWall;

    protected override IEnumerable StartupEx()
    {
        dust = SceneObject.GetComponentInChildren<ParticleSystem>()!;
        return WaitAll(base.StartupEx(), GetService(out charPhysics), GetService(out setUpVec));
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (!HasChanged(charPhysics))
            return;
        if (IsOnWall)
            StartRoutine(StartDust());
        else
            dust.IsEmitting = false;
    }

    protected override void OnLevelReset() => dust.IsEmitting = false;

    IEnumerable StartDust()
    {
        yield return Wait.EndOfFrame;
        StartRoutine(AimDust());
        var place = Transform.LocalPosition;
        // A jump vector with X > 0 means the wall is on the left, so an offset of 0.3 becomes
        // -0.3. CopySign leaves the distance unchanged over repeated contacts.
        Transform.LocalPosition = place with { X = MathF.CopySign(place.X, CharacterPhysics.jumpVector.X > 0 ? -1 : 1) };
        yield return null;
        // Asked again because the contact may have ended during the two waits.
        dust.IsEmitting = IsOnWall;
    }

    IEnumerable AimDust()
    {
        while (IsOnWall)
        {
            var isRising = charPhysics.CharacterBody.Velocity.Y > 0;
            var wallIsLeft = CharacterPhysics.jumpVector.X > 0;
            // Only stored here; SetUpVectorWhenOnWall applies it after the update while the visual
            // state is Wall.
            setUpVec.up = Vector2.UnitY.Rotated(wallIsLeft ? (isRising ? 180 : 340) : (isRising ? 160 : 0));
            yield return null;
        }
    }
}
