namespace Glimhop.Levels;

/// <summary>
/// Puts a trigger copy of a path's outline on its object, for a switch there to notice the character inside the platform.
/// </summary>
public abstract class AOneWayTriggerCreator : InitializationBehaviour
{
    private Path path = null!;

    public void CreatPolygonCollider()
    {
        GetComponent<PolygonCollider>()?.Destroy();
        SceneObject.AddComponent(TriggerFor(path.GetLocalPositions())).IsTrigger = true;
    }

    protected abstract PolygonCollider TriggerFor(Vector2[] outline);

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out path));
        CreatPolygonCollider();
    }
}
