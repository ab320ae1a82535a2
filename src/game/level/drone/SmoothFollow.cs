namespace Glimhop.Levels;

/// <summary>A critically damped pull towards a point: it eases in and out, and remembers its velocity between frames.</summary>
public sealed class SmoothFollow(float smoothTime, float maximumSpeed)
{
    Vector3 velocity;

    public Vector3 Step(Vector3 current, Vector3 target)
    {
        var gap = current - target;
        var reach = maximumSpeed * smoothTime;
        if (gap.Length() > reach)
            gap = Vector3.Normalize(gap) * reach;

        var stiffness = 2 / smoothTime;
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var drift = (velocity + gap * stiffness) * Time.Delta;
        velocity = (velocity - drift * stiffness) * decay;
        return current - gap + (gap + drift) * decay;
    }
}
