/*
 * Reads the kind of death from the touched object and passes it on with the position and normal of
 * the contact.
 */
namespace Glimhop.Levels;

/// <summary>Turns a touch of anything lethal into the character's death.</summary>
public sealed class LethalCollisionHandler : AbstractCollisionHandler
{
    public override SurfaceType Surface => SurfaceType.Lethal;

    public override void CollisionEnterOrStay(CollisionInfo collision)
    {
        // A lethal object without an IDeath component counts as TypeOfDeath.Default, the enum's
        // zero value.
        var kind = collision.incomingCollider.SceneObject.GetComponent<IDeath>()?.getTypeOfDeath() ?? default;
        levelStateManager.CharacterDied(new CharacterDeathInformation(kind, collision.position, collision.normal));
    }

    protected override bool ResponsibleForCollisionHandling(CollisionInfo coll) => coll.colliderLayer == PhysicsLayers.Lethal;
}
