namespace Glimhop.Levels;

/// <summary>Toggles only when the character passes through it in the direction that throws it.</summary>
[SerializeWithLevel]
public sealed class SwitchLever : Switch, IOverlapBegin
{
    /// <summary>The full opening angle of the directions that count, in degrees.</summary>
    [SerializeFieldWithLevel(10)]
    public float collisionConeRadius = 180;

    [SerializeFieldWithLevel(11)]
    public bool leftIsOff;

    public void OnOverlapBegin(Collider other)
    {
        if (!MayBeThrownBy(other))
            return;

        var left = Transform.Up2D.Perpendicular;
        var alignment = Vector2.Dot(charPhysics.CharacterBody.Velocity.Normalized, IsOn == leftIsOff ? left : -left);

        // Rounding can take a straight hit just past 1, which has no angle.
        if (float.RadiansToDegrees(MathF.Acos(Math.Clamp(alignment, -1, 1))) < collisionConeRadius / 2)
            Press();
    }
}
