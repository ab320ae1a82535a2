namespace Glimhop.Levels;

/// <summary>Repeats its renderer's picture over a background's plane, one room wide and in proportion.</summary>
public sealed class BackgroundPattern : InitializationBehaviour
{
    // The neighbouring rooms are in view while the camera slides over from one of them.
    private const int RoomsToEachSide = 2;

    private static readonly Vector2[] Column = [new(0, -1), new(0, 1), new(1, 1), new(1, -1)];

    /// <summary>The picture's height over its width.</summary>
    public float proportion = 1;

    private Background background = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out background));

        // Counted from the level's origin, the pattern carries on into the next room. Mirrored there, it shows no seam.
        var size = Transform.WorldScale;
        var ownColumn = (int)MathF.Floor(background.rectangleCenter.X / size.X);
        var lag = background.rectangleCenter.Y * (1 - background.parallaxFactor);
        var corners = (
            from column in Enumerable.Range(-RoomsToEachSide, 2 * RoomsToEachSide + 1)
            from corner in Column
            let u = int.IsEvenInteger(ownColumn + column) ? corner.X : 1 - corner.X
            let v = (corner.Y * size.Y + lag) / (size.X * proportion)
            select (Position: new Vector3(column + corner.X - 0.5f, corner.Y, 0), Uv: new Vector2(u, v))).ToList();
        RequireComponent<MeshRenderer>().Mesh = new Mesh
        {
            Vertices = [.. corners.Select(corner => corner.Position)],
            Uv = [.. corners.Select(corner => corner.Uv)],
            Triangles = Mesh.TrianglesOfQuads([.. Enumerable.Range(0, corners.Count)]),
        };
    }
}
