namespace Glimhop.Levels;

/// <summary>Something that acts on the character's contacts with one kind of surface.</summary>
public interface ICollisionHandler
{
    void CollisionEnterOrStay(CollisionInfo collision);

    void CollisionExit(bool force);
}
