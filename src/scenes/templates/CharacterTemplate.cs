/*
 * Builds the level's character as one tree: a plain "Player" root over the ball, the pointer from
 * CharacterLook and an anchor for the inventory. The ball carries the physics, the collision
 * handlers, the sounds and the death effects, and hands each handler the EffectTemplates template
 * that answers its kind of jump. Create assembles a new tree on every call, and several components
 * are flagged as singletons, so a scene should hold one.
 */
using static Glimhop.Levels.CharacterDeathInformation;

namespace Glimhop.Scenes;

/// <summary>The character of the level scene. It waits there, unseen, until a level's start point calls it.</summary>
public static class CharacterTemplate
{
    public static SceneObject Create()
    {
        // Kinematic body and disabled joint together keep the ball where it is put, out of
        // gravity's reach, until other code releases it.
        var ball = new SceneObject("Character",
            new Body { IsKinematic = true, Mass = Feel.Mass, AngularDrag = Feel.AngularDrag, IsContinuous = true },
            new CircleCollider { Radius = Feel.Radius, Friction = Feel.Friction },
            new FixedJoint { Enabled = false },
            new CharacterPhysics { isSingleton = true },
            new CharacterStarter { isSingleton = true },
            new CharacterIngameAnimationStateMachine { isSingleton = true },

            // Each kind comes before its subclass, so that a search by type finds the right one.
            new LethalCollisionHandler(),
            new BarrelCollisionHandler { InstantiateOnJump = EffectTemplates.BarrelSmoke },
            new InstantBarrelCollisionHandler { InstantiateOnJump = EffectTemplates.BarrelSmoke },
            new StickyObjectCollisionHandler { InstantiateOnJump = EffectTemplates.GooSplash },
            new NormalCollisionHandler { InstantiateOnJump = EffectTemplates.GroundPuff },
            new BouncyCollisionHandler { InstantiateOnJump = EffectTemplates.CushionPuff },
            new WallCollisionHandler { InstantiateOnJump = EffectTemplates.WallPuff, brakeBeforeJump = true },
            Sounds.CharacterSounds(),
            new SquashKill(),
            new TravellOMeter(),
            new DeathEffectsSpawner
            {
                effects =
                [
                    new(TypeOfDeath.Default, EffectTemplates.DeathPoof),
                    new(TypeOfDeath.Buzzsaw, EffectTemplates.SawDeath),
                    new(TypeOfDeath.Lazor, EffectTemplates.BeamDeath),
                ],
            },
            new Inventory { isSingleton = true });

        // Tag and layer go on the ball, not on "Player", so a search by tag yields the object that
        // has the body and collider.
        ball.Tagged(CharacterPhysics.Tag).OnLayer(PhysicsLayers.Character).With(CharacterLook.Of());
        // The anchor is a sibling of the ball with its own body, so it does not turn as the ball
        // rolls.
        return new SceneObject("Player", ball, CharacterLook.Pointer(),
            new SceneObject(Inventory.AnchorName, new Body { IsKinematic = true }));
    }
}
