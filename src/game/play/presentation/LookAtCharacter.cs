namespace Glimhop.Play;

/// <summary>
/// Turns its object towards the character while that is roughly to its right or left, and mirrors it for the left.
/// </summary>
public sealed class LookAtCharacter : Component, IStart, IUpdate
{
    Transform? character;

    public Vector3 forwardVector { get; init; } = Vector3.UnitZ;
    public float maxAngle { get; init; } = 90;
    public Vector3 flipVector { get; init; } = new(1, -1, 1);

    public void OnStart() => character = Stage.FindTagged(CharacterPhysics.Tag).FirstOrDefault()?.Transform;

    public void OnUpdate()
    {
        if (character is null)
            return;
        var facedLeft = MathF.Abs(Transform.Angle) > 90;
        var angle = (character.Position2D - Transform.Position2D).Degrees;
        if (MathF.Abs(angle) < MathF.Abs(maxAngle) / 2 || MathF.Abs(angle) > 180 - maxAngle / 2)
            Transform.Rotation = Quaternion.CreateFromAxisAngle(forwardVector.Normalized, float.DegreesToRadians(angle));
        Transform.LocalScale = facedLeft ? flipVector : Vector3.One;
    }
}
