/*
 * Sets the angle of the listed bodies from a curve at each timer tick. The time comes in through
 * Animate, while the base class finds the bodies and samples the curve with speed and offsets. The
 * angle is worked out from the time and not added up, so a missed tick leaves no lasting error.
 */
namespace Glimhop.Levels;

/// <summary>Turns the bodies below it.</summary>
[SerializeWithLevel]
public sealed class RotatingLevelObject : TimedBodyAnimation
{
    const float FullTurn = 360;

    [SerializeFieldWithLevel(1)]
    public float StartTimeOffset;

    /// <summary>The curve gives turns, not degrees.</summary>
    [SerializeFieldWithLevel(2)]
    public bool useNormalizedValuesInAnimationCurve = true;

    [SerializeFieldWithLevel(4)]
    public Curve rotationCurve = new();

    [SerializeFieldWithLevel(5)]
    public float speedFactor = 1;

    /// <summary>Adds the object's own angle to the curve's. Otherwise it is subtracted.</summary>
    [SerializeFieldWithLevel(6)]
    public bool localRotation;

    public override Curve getAnimationCurve() => rotationCurve;

    public override float getStartTimeOffset() => StartTimeOffset;

    public override float getAnimationSpeedFactor() => speedFactor;

    public void setEulerRotationZ(float time)
    {
        var ownAngle = localRotation ? Transform.LocalAngle : -Transform.LocalAngle;
        foreach (var animation in offsetAnimations)
        {
            // With a curve value of 0.25 and an own angle of 30, this gives 120 with localRotation
            // and 60 without. Unnormalized, the value counts as degrees: 30.25 or -29.75.
            var angle = CurveValue(animation, time) * (useNormalizedValuesInAnimationCurve ? FullTurn : 1) + ownAngle;
            if (Travels(animation.rb))
                animation.rb.TurnTo(angle);
            else
                animation.rb.Rotation = angle;
        }
    }

    protected override void Animate(float time) => setEulerRotationZ(time);
}
