/*
 * Each tick of the timer that the base class listens to arrives at Animate with a time.
 * setTransform turns it, body by body, into a distance along the path, then a world position and,
 * if asked, an angle, so bodies with different offsets spread out along one path. Move and Turn
 * choose how that pose is applied.
 */
namespace Glimhop.Levels;

/// <summary>Moves the bodies below it along a path.</summary>
[SerializeWithLevel]
public sealed class PathMover : TimedBodyAnimation
{
    const float NormalAccuracy = 0.01f;

    public Path? path;

    /// <summary>The share of the path's length over time.</summary>
    [SerializeFieldWithLevel(0)]
    public Curve curve = new();

    [SerializeFieldWithLevel(2)]
    public float StartTimeOffset;

    /// <summary>Turns the bodies so that they stand upright on the path.</summary>
    [SerializeFieldWithLevel(3)]
    public bool AutoRotateBySplineNormal;

    [SerializeFieldWithLevel(4)]
    public float speedFactor = 1;

    public override Curve getAnimationCurve() => curve;

    public override float getStartTimeOffset() => StartTimeOffset;

    public override float getAnimationSpeedFactor() => speedFactor;

    public void setTransform(float time)
    {
        if (path is null)
            return;
        foreach (var animation in offsetAnimations)
        {
            // A curve value of 0.25 on a path of length 8 gives distance 2; 1.25 gives 10, which
            // wraps to 2 on a closed path and stops at 8 on an open one.
            var distance = CurveValue(animation, time) * path.lengthOfPath;
            Move(animation.rb, path.PathToWorldPosition(distance));
            if (AutoRotateBySplineNormal)
                Turn(animation.rb, path.GetNormalOfPathPosition(distance, NormalAccuracy));
        }
    }

    protected override void Animate(float time) => setTransform(time);

    void Move(Body body, Vector2 position)
    {
        if (Travels(body))
            body.MoveTo(position);
        else if (body.SceneObject.ActiveInHierarchy)
            body.Position = position;
        else
            body.Transform.Position = position.WithZ();
    }

    void Turn(Body body, Vector2 up)
    {
        // Up (0, 1) gives 0 degrees; up (-1, 0), from travel straight up, gives 90.
        var angle = -float.RadiansToDegrees(MathF.Atan2(up.X, up.Y));
        if (Travels(body))
            body.TurnTo(angle);
        else if (body.SceneObject.ActiveInHierarchy)
            body.Rotation = angle;
        else
            body.Transform.LocalAngle = angle;
    }
}
