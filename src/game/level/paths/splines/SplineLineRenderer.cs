namespace Glimhop.Levels;

/// <summary>Hands a path's local nodes to the line renderer beside it.</summary>
public sealed class SplineLineRenderer : InitializationBehaviour
{
    public required Path path;

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        SceneObject.RequireComponent<LineRenderer>().Points = [.. path.GetLocalPositions()];
    }
}
