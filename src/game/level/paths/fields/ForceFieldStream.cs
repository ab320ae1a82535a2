namespace Glimhop.Levels;

/// <summary>
/// Shows where a force field is and which way it blows: a pale band, and particles that fill it from end to end.
/// </summary>
public sealed class ForceFieldStream : InitializationBehaviour
{
    private const float FadeLength = 0.6f;
    private const float RimWidth = 0.06f;
    private const float ParticlesPerArea = 1.3f;
    private const float WarmUpStep = 1 / 60f;

    public Color color = Color.White;

    /// <summary>Of the particles, in units a second.</summary>
    public float speed = 4;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out ParticleSystemAnimationCurveFeeder feeder));
        (Path path, AreaForceFieldCreator field) =
            (SceneObject.RequireComponent<Path>(), SceneObject.RequireComponent<AreaForceFieldCreator>());
        if (path.nodes.Count < 2)
            yield break;

        var ribbon = new Ribbon(path.GetLocalPositions(), closed: false, field.fieldWidth / 2 + Math.Abs(field.normalOffset));
        SceneObject.RequireComponent<MeshRenderer>().Mesh = Band(ribbon, field);
        Fill(feeder, ribbon, field);
    }

    private Mesh Band(Ribbon ribbon, AreaForceFieldCreator field)
    {
        var mesh = new MeshBuilder();
        float fade = Math.Min(FadeLength, ribbon.Length / 2);
        float[] stops = [0, fade, ribbon.Length - fade, ribbon.Length];
        var sections = stops.Zip(stops.Skip(1), ribbon.Between).SelectMany(piece => piece);
        foreach ((int row, Ribbon.Section section) in sections.Index())
        {
            float strength = Maths.Clamp01(Math.Min(section.Distance, ribbon.Length - section.Distance) / fade);
            float left = Math.Min(section.Left, field.fieldWidth / 2 - field.normalOffset);
            float right = -Math.Min(section.Right, field.fieldWidth / 2 + field.normalOffset);
            mesh.AddRow(joined: row > 0,
                Across(left + RimWidth / 2, 0), Across(left, 0.5f), Across(left - RimWidth, 0.22f),
                Across((left + right) / 2, 0.08f),
                Across(right + RimWidth, 0.22f), Across(right, 0.5f), Across(right - RimWidth / 2, 0));

            Vertex Across(float height, float alpha) => new(section.At(height), color.WithAlpha(alpha * strength));
        }
        return mesh.Build();
    }

    private void Fill(ParticleSystemAnimationCurveFeeder feeder, Ribbon ribbon, AreaForceFieldCreator field)
    {
        Ribbon.Section mouth = ribbon.Between(0, ribbon.Length).First();
        float lifetime = ribbon.Length / speed;
        ParticleSystem particles = feeder.particleSystem2;
        particles.Origin = mouth.At(-field.normalOffset);

        // All particles follow the same course, so only a round mouth keeps them inside the band after a bend.
        particles.Radius = field.fieldWidth * 0.4f;
        particles.Lifetime = lifetime;
        particles.Rate = ParticlesPerArea * field.fieldWidth * speed;
        particles.FadeIn = particles.FadeOut = Math.Min(0.5f, 2 * FadeLength / ribbon.Length);
        feeder.SetPath();

        // Time stands still until the first tap, and the stream must be readable by then.
        particles.Play();
        for (float elapsed = 0; elapsed < lifetime; elapsed += WarmUpStep)
            particles.Simulate(WarmUpStep);
    }
}
