namespace Glimhop.Levels;

/// <summary>One quad of a force field. While the character is inside, it reports its own right axis as the way to push.</summary>
public sealed class AreaForceFieldTrigger : InitializationBehaviour, IOverlapStay
{
    private AreaForceFieldCreator? areaForceFieldCreator;

    public void RegisterCreator(AreaForceFieldCreator creator) => areaForceFieldCreator = creator;

    public void OnOverlapStay(Collider other)
    {
        if (other.SceneObject.Layer == PhysicsLayers.Character)
            areaForceFieldCreator?.NotifyCollision(Transform.Right.AsVector2());
    }
}
