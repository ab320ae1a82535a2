namespace Glimhop.Levels;

/// <summary>Fills a path's outline with false ground, and makes the trigger inside which it fades.</summary>
public sealed class SecretCover : InitializationBehaviour
{
    // The same as the real ground's, so that the two patterns line up.
    const float Tiling = 0.25f;

    // The edge thins out over this distance, so that it shows no seam against the rock.
    const float Feather = 0.35f;

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        var outline = RequireComponent<Path>().GetLocalPositions();
        var mesh = new MeshBuilder();
        mesh.AddPolygon(outline, Tiling, Color.White);
        for (var i = 0; i <= outline.Length; i++)
        {
            var corner = outline[i % outline.Length];
            var along = (outline[(i + 1) % outline.Length] - corner).Normalized
                + (corner - outline[(i + outline.Length - 1) % outline.Length]).Normalized;
            var rim = corner + along.Perpendicular.Normalized * Feather;
            mesh.AddRow(i > 0, new(corner, Color.White, corner * Tiling), new(rim, Color.White.WithAlpha(0), rim * Tiling));
        }

        RequireComponent<MeshRenderer>().Mesh = mesh.Build();
        SceneObject.AddComponent(new PolygonCollider { Points = outline, IsTrigger = true });
    }
}
