/*
 * Finds positions and normals at a share of the curve's length by walking its stored samples. Both
 * queries go through Locate, which turns the share into a sample and a fraction of the stretch
 * after it, and then read the scaled samples. They need a filled sample list whose distances match
 * the stored length. The static curve formulas work on their arguments alone.
 */
namespace Glimhop.Levels;

/// <summary>
/// A smooth curve that comes already sampled in the level file. A closed one's first sample holds its full length.
/// </summary>
[SerializeWithLevel]
public sealed class Spline3D : ASerializeWithLevelBase
{
    public enum LineType
    {
        Catmull = 0,
        Bezier = 1,
        Hermite = 2,
    }

    [SerializeFieldWithLevel(0)]
    public bool curveClosed = true;

    [SerializeFieldWithLevel(1)]
    public int startPoint;

    [SerializeFieldWithLevel(3)]
    public LineType interpolationType = LineType.Catmull;

    [SerializeFieldWithLevel(4)]
    public float lengthOfSpline;

    [SerializeFieldWithLevel(10)]
    public List<ControlPoint> controlPoints = [];

    [SerializeFieldWithLevel(11)]
    public List<CurvePoint> calculatedPoints = [];

    public static Vector3 GetBezierInternal(Vector3 P0, Vector3 P1, Vector3 P2, float t) =>
        Vector3.Lerp(Vector3.Lerp(P0, P1, t), Vector3.Lerp(P1, P2, t), t);

    /// <summary>A uniform Catmull-Rom stretch is the Hermite one whose tangents come from the neighbours.</summary>
    public static Vector3 GetCatmullRomInternal(Vector3 P0, Vector3 P1, Vector3 P2, Vector3 P3, float t) =>
        GetHermiteInternal(P0, P1, P2, P3, t);

    public static Vector3 GetHermiteInternal(Vector3 p_min1, Vector3 p, Vector3 p_1, Vector3 p_2, float t)
    {
        (Vector3 leaving, Vector3 arriving) = ((p_1 - p_min1) / 2, (p_2 - p) / 2);
        // The second term is 0 at both ends, so the curve passes through p and p_1; halfway, it
        // adds an eighth of leaving minus arriving.
        return Vector3.Lerp(p, p_1, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
    }

    public static int mod(int x, int m) => Maths.Mod(x, m);

    /// <summary>The point at a share of the length, scaled and moved with the object but not turned.</summary>
    public Vector3 GetScaledPointOnSpline(float nPos)
    {
        (int sample, float share) = Locate(nPos);
        return Transform.Position + Vector3.Lerp(Scaled(sample), Scaled(sample + 1), share);
    }

    public Vector3 GetNormalOfPointOnSpline(float nPos)
    {
        (int sample, float share) = Locate(nPos);
        if (share > 0 || sample == 0)
            return NormalAfter(sample);
        // An open curve has no stretch after its last sample, and the next index would wrap round
        // to the first.
        if (!curveClosed && sample == calculatedPoints.Count - 1)
            return NormalAfter(sample - 1);
        return (NormalAfter(sample - 1) + NormalAfter(sample)).Normalized;
    }

    private CurvePoint Sample(int index) => calculatedPoints[mod(index, calculatedPoints.Count)];

    private Vector3 Scaled(int sample) => Sample(sample).localPos * Transform.WorldScale;

    private Vector3 NormalAfter(int sample)
    {
        // Scaling comes before the direction is taken, so an uneven scale tilts the normal too.
        Vector3 direction = (Scaled(sample + 1) - Scaled(sample)).Normalized;
        return new Vector3(-direction.Y, direction.X, direction.Z);
    }

    private (int Sample, float Share) Locate(float nPos)
    {
        float target = lengthOfSpline * Maths.Clamp01(nPos);
        // On a loop with stored distances 12, 4 and 8, the 12 is read as 0 where the first stretch
        // starts and as 12 where the last one ends. A target of 9 gives sample 2 and a share of
        // 0.25.
        for (int i = 0; i < calculatedPoints.Count; i++)
        {
            (float from, float to) = (i == 0 ? 0 : Sample(i).distanceFromStart, Sample(i + 1).distanceFromStart);
            // A hit on a sample returns a share of exactly 0, by which GetNormalOfPointOnSpline
            // knows to blend the normals on both sides.
            if (Maths.Approximately(target, from))
                return (i, 0);
            if (target > from && target < to)
                return (i, (target - from) / (to - from));
        }

        // The end of a loop is its start.
        if (curveClosed && calculatedPoints.Count > 0 && Maths.Approximately(target, Sample(0).distanceFromStart))
            return (0, 0);
        throw new InvalidOperationException("Logic error!");
    }
}
