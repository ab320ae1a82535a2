namespace Glimhop.Levels;

/// <summary>Makes the particles of its object travel the whole path in their lifetime, at a steady speed.</summary>
[SerializeWithLevel]
public sealed class ParticleSystemAnimationCurveFeeder : InitializationBehaviour, ILevelDeserializationListener
{
    [SerializeFieldWithLevel(0)]
    public ScaledCurve xVelocityCurve = new(1, new Curve());

    [SerializeFieldWithLevel(1)]
    public ScaledCurve yVelocityCurve = new(1, new Curve());

    private Path path = null!;

    public ParticleSystem particleSystem2 => field ??= Prepared(SceneObject.RequireComponent<ParticleSystem>());

    /// <summary>
    /// Scales the values into -1 to 1, unless they are there already. Curves never change, so the result has a new one.
    /// </summary>
    public static ScaledCurve NormalizeCurve(Curve curve)
    {
        float multiplier = curve.Keys.Select(key => Math.Abs(key.Value)).Append(1).Max();
        return new ScaledCurve(multiplier, new Curve(curve.Keys.Select(key => key with { Value = key.Value / multiplier })));
    }

    public void OnLevelDeserialized()
    {
    }

    public void OnObjectDeserialized() =>
        (particleSystem2.VelocityX, particleSystem2.VelocityY) = (xVelocityCurve, yVelocityCurve);

    /// <summary>Without a usable path the stored curves stay in force.</summary>
    public void SetPath()
    {
        if (path.lengthOfPath == 0 || path.nodes.Count < 2)
            return;
        (xVelocityCurve, yVelocityCurve) = (NormalizeCurve(StepsAlong(Vector2.UnitX)), NormalizeCurve(StepsAlong(Vector2.UnitY)));
        OnObjectDeserialized();
    }

    /// <summary>The velocity on the stretch that ends at a node; for the first node, on the first stretch.</summary>
    public Vector2 GetVelocity(int i)
    {
        i = Math.Max(i, 1);
        Vector2 direction = (path.nodes[i].localPosition - path.nodes[i - 1].localPosition).Normalized;
        return direction * path.lengthOfPath / particleSystem2.Lifetime.Max;
    }

    public float GetRelativeLength(int i) => path.DistanceOfNode(i) / path.lengthOfPath;

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        path = SceneObject.RequireComponent<Path>();
        SetPath();
    }

    private static ParticleSystem Prepared(ParticleSystem particles)
    {
        (particles.Speed, particles.UseWorldSpace) = (0, false);
        return particles;
    }

    private Curve StepsAlong(Vector2 axis)
    {
        List<CurveKey> keys = [];
        for (int i = 0; i < path.nodes.Count; i++)
        {
            (Vector2 before, Vector2 velocity) = (GetVelocity(i - 1), GetVelocity(i));
            float value = Vector2.Dot(velocity, axis);
            float step = Math.Sign(value - Vector2.Dot(before, axis)) * float.MaxValue;
            if (velocity != before)
                keys.Add(new CurveKey(GetRelativeLength(i - 1), value, InTangent: step));
            keys.Add(new CurveKey(GetRelativeLength(i), value, OutTangent: step));
        }
        return new Curve(keys);
    }
}
