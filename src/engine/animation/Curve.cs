/*
 * Evaluates a curve through keys that are sorted once, at construction. Evaluate first folds the
 * time into the keys' range by the wrap modes, then finds the keys on either side and blends them
 * in Between. The easing factories share Sloped, which makes two keys whose tangents are multiples
 * of the average slope.
 */
namespace Glimhop.Engine;

/// <summary>A value over time, as cubic pieces between keys. Keys at equal times keep their order.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    // A slope this steep means "hold the value, then jump".
    const float StepTangent = 1e30f;

    readonly CurveKey[] sorted = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => sorted;

    public WrapMode PreWrapMode { get; init; } = WrapMode.ClampForever;

    public WrapMode PostWrapMode { get; init; } = WrapMode.ClampForever;

    /// <summary>The time of the last key; 0 without keys.</summary>
    public float EndTime => sorted.Length == 0 ? 0 : sorted[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    public static Curve Linear(float from, float to, float duration = 1) => Sloped(from, to, duration, 1, 1);

    /// <summary>
    /// End slopes 0 and 2 reduce the cubic to t squared, so halfway from 0 to 1 gives 0.25.
    /// </summary>
    public static Curve EaseIn(float from, float to, float duration = 1) => Sloped(from, to, duration, 0, 2);

    /// <summary>
    /// Slopes 3 and 0 give 1 - (1 - t) cubed, so halfway from 0 to 1 gives 0.875.
    /// </summary>
    public static Curve EaseOut(float from, float to, float duration = 1) => Sloped(from, to, duration, 3, 0);

    public static Curve EaseInOut(float from, float to, float duration = 1) => Sloped(from, to, duration, 0, 0);

    /// <summary>Shoots a tenth past the target and settles.</summary>
    public static Curve Overshoot(float from, float to, float duration = 1) => Sloped(from, to, duration, 4.7f, 0);

    /// <summary>Eases from each value to the next, evenly spaced from time 0 to 1.</summary>
    public static Curve Through(params float[] values) =>
        new(values.Select((value, i) => new CurveKey((float)i / Math.Max(1, values.Length - 1), value)));

    public Curve Wrapped(WrapMode mode) => new(sorted) { PreWrapMode = mode, PostWrapMode = mode };

    public float Evaluate(float time)
    {
        if (sorted.Length == 0)
            return 0;
        time = Wrap(time);
        int next = 0;
        // Stops at the first key later than the time. Among keys at equal times the last one wins,
        // and Between never gets a span of zero.
        while (next < sorted.Length && sorted[next].Time <= time)
            next++;
        if (next == 0)
            return sorted[0].Value;
        return next == sorted.Length ? sorted[^1].Value : Between(sorted[next - 1], sorted[next], time);
    }

    static Curve Sloped(float from, float to, float duration, float startSlope, float endSlope)
    {
        float slope = (to - from) / duration;
        return new Curve(
            new CurveKey(0, from, startSlope * slope, startSlope * slope),
            new CurveKey(duration, to, endSlope * slope, endSlope * slope));
    }

    static float Between(CurveKey from, CurveKey to, float time)
    {
        // One steep tangent on either side is enough to hold the earlier value until the next
        // key's time.
        if (Math.Abs(from.OutTangent) >= StepTangent || Math.Abs(to.InTangent) >= StepTangent)
            return from.Value;
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        // What the tangents add to a smooth step, zero at both keys. For EaseIn from 0 to 1 at t =
        // 0.5 it is 0.25 * (0 - 2 * 0.5) = -0.25, which lowers 0.5 to 0.25.
        float bend = span * t * (1 - t) * (from.OutTangent * (1 - t) - to.InTangent * t);
        return Maths.SmoothStep(from.Value, to.Value, t) + bend;
    }

    float Wrap(float time)
    {
        float start = sorted[0].Time;
        float length = EndTime - start;
        // The end time itself is not wrapped: a loop over 0 to 1 gives the last key's value at 1,
        // but at 1.25 it reads 0.25. A single key has no length to repeat.
        if (length <= 0 || (time >= start && time <= EndTime))
            return time;
        // Other modes leave the time outside the range, and Evaluate then holds the first or last
        // value.
        return (time < start ? PreWrapMode : PostWrapMode) switch
        {
            WrapMode.Default or WrapMode.Loop => start + Maths.Repeat(time - start, length),
            WrapMode.PingPong => start + Maths.PingPong(time - start, length),
            _ => time,
        };
    }
}
