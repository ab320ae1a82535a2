namespace Glimhop.Levels;

/// <summary>
/// Paints surface strips along a line, into one mesh for each picture. A strip's picture is two units long and one wide in its
/// lower half, and has a cap of one unit, stretched to the full width, in its upper half.
/// </summary>
internal sealed class SurfacePainter(IReadOnlyList<Vector2> points, bool closed)
{
    private const float HalfWidth = 0.48f;
    private const float PatternLength = 2;
    private const float CapLength = 1;
    private const float PatternMiddle = 0.25f;
    private const float CapMiddle = 0.75f;
    private const float VPerUnit = 0.5f;

    // Keeps the filter from mixing the cap's two ends, which are neighbours in a repeating picture.
    private const float CapInset = 0.005f;

    private const float GlowDepth = 1.1f;
    private const float ShadowHeight = 0.4f;
    private const float UndersideLipDepth = 0.5f;

    private static readonly Color ShadowColor = Color.Hex(0x120c24, 0.3f);
    private static readonly Color UndersideLip = Color.Hex(0xa9a4bd);

    private readonly Ribbon ribbon = new(points, closed, GlowDepth);
    private readonly Dictionary<SurfaceStrip, MeshBuilder> meshes = [];

    public bool LitFromAbove { get; init; }

    /// <summary>
    /// Paints the earth again along its edge, in full light that fades inward. It is opaque, so mitres don't show.
    /// </summary>
    public void AddGlow(MeshBuilder earth, float tiling, Color deepInside) =>
        AddFadingBand(earth, -GlowDepth, tiling, Color.White, deepInside);

    /// <summary>A soft shadow on the air side, which lifts the ground off the background.</summary>
    public Mesh Shadow()
    {
        var mesh = new MeshBuilder();
        AddFadingBand(mesh, ShadowHeight, 0, ShadowColor, ShadowColor.WithAlpha(0));
        return mesh.Build();
    }

    public void PaintAll(SurfaceStrip strip)
    {
        if (ribbon.IsClosed)
            AddPiece(strip, 0, ribbon.Length, 0, Math.Max(1, MathF.Round(ribbon.Length / PatternLength)), PatternMiddle);
        else
            Paint(strip, 0, ribbon.Length);
    }

    /// <summary>Paints inward from a cap at either end. The halves mirror each other, so they meet whatever the length.</summary>
    public void Paint(SurfaceStrip strip, float from, float to)
    {
        (from, to) = (from - strip.Overhang, to + strip.Overhang);
        if (!ribbon.IsClosed)
            (from, to) = (Math.Max(from, 0), Math.Min(to, ribbon.Length));

        float middle = (from + to) / 2;
        float halfInArt = Math.Max(1, MathF.Round((middle - from) / strip.Beat)) * strip.Beat;
        float capInArt = Math.Min(CapLength, halfInArt);
        float cap = (middle - from) * capInArt / halfInArt;
        (float capU, float middleU) = (capInArt / CapLength - CapInset, (halfInArt - capInArt) / PatternLength);
        AddPiece(strip, from, from + cap, CapInset, capU, CapMiddle);
        AddPiece(strip, to - cap, to, capU, CapInset, CapMiddle);
        if (middleU <= 0)
            return;
        AddPiece(strip, from + cap, middle, 0, middleU, PatternMiddle);
        AddPiece(strip, middle, to - cap, middleU, 0, PatternMiddle);
    }

    /// <summary>An object for each picture used: the lip at this sorting order, and the others just over it.</summary>
    public IEnumerable<SceneObject> Finish(int sortingOrder) =>
        meshes.Select(painted => new SceneObject("Surface", new MeshRenderer
        {
            Mesh = painted.Value.Build(),
            Material = new Material { Art = painted.Key.Art },
            SortingOrder = sortingOrder + (painted.Key == SurfaceStrip.Lip ? 0 : 1),
        }));

    /// <summary>1 on floors, falling to 0 on ceilings.</summary>
    private float LightOn(Ribbon.Section section) =>
        LitFromAbove ? Maths.SmoothStep(0, 1, Maths.InverseLerp(-0.6f, 0.85f, section.Normal.Y)) : 1;

    private void AddFadingBand(MeshBuilder mesh, float reach, float tiling, Color near, Color far)
    {
        foreach ((int row, Ribbon.Section section) in ribbon.Between(0, ribbon.Length).Index())
        {
            mesh.AddRow(joined: row > 0, Across(0), Across(Math.Clamp(reach, -section.Right, section.Left)));

            Vertex Across(float height) =>
                new(section.At(height), Color.Lerp(near, far, height / reach), section.At(height) * tiling);
        }
    }

    private void AddPiece(SurfaceStrip strip, float from, float to, float fromU, float toU, float middleV)
    {
        if (!meshes.TryGetValue(strip, out MeshBuilder? mesh))
            meshes[strip] = mesh = new MeshBuilder();
        foreach ((int row, Ribbon.Section section) in ribbon.Between(from, to).Index())
        {
            float u = float.Lerp(fromU, toU, Maths.InverseLerp(from, to, section.Distance));
            float light = strip == SurfaceStrip.Lip ? LightOn(section) : 1;
            float scale = float.Lerp(UndersideLipDepth, 1, light);
            (float left, float right) = (Math.Min(section.Left, HalfWidth), Math.Min(section.Right, HalfWidth * scale));
            Color tint = Color.Lerp(UndersideLip, Color.White, light);
            mesh.AddRow(joined: row > 0, Across(left, 1), Across(0, 1), Across(-right, scale));

            Vertex Across(float height, float size) =>
                new(section.At(height), tint, new Vector2(u, middleV + height / size * VPerUnit));
        }
    }
}
