namespace Glimhop.Levels;

/// <summary>Hands a path's nodes, in world space, to the line renderer beside it.</summary>
public sealed class LineRendererFeeder : InitializationBehaviour
{
    private Path path = null!;
    private LineRenderer line = null!;

    public void SetPath() => line.Points = [.. path.GetLocalPositions().Select(path.GetPathPointWorldPosition)];

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        (path, line) = (SceneObject.RequireComponent<Path>(), SceneObject.RequireComponent<LineRenderer>());
        SetPath();
    }
}
