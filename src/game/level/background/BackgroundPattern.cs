namespace Glimhop.Levels;

/// <summary>Repeats its renderer's picture over a background's plane, one room wide and in proportion.</summary>
public sealed class BackgroundPattern : InitializationBehaviour
{
    // The neighbouring rooms are in view while the camera slides over from one of them.
    private const float RoomsToEachSide = 2.5f;

    /// <summary>The picture's height over its width.</summary>
    public float proportion = 1;

    private Background background = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out background));

        // Counted from the level's origin, the pattern carries on from one room into the next.
        var size = Transform.WorldScale.AsVector2();
        var lag = background.rectangleCenter.Y * (1 - background.parallaxFactor);
        Vector2[] corners =
            [new(-RoomsToEachSide, -1), new(-RoomsToEachSide, 1), new(RoomsToEachSide, 1), new(RoomsToEachSide, -1)];
        RequireComponent<MeshRenderer>().Mesh = new Mesh
        {
            Vertices = [.. corners.Select(corner => new Vector3(corner, 0))],
            Uv = [.. corners.Select(corner => new Vector2(corner.X + 0.5f, (corner.Y * size.Y + lag) / (size.X * proportion)))],
            Triangles = Mesh.TrianglesOfQuads([0, 1, 2, 3]),
        };
    }
}
