namespace Glimhop.Play;

/// <summary>Points its object's up axis along the character's motion, so that what hangs below it trails behind.</summary>
public sealed class TailRotator : CharacterFollower, IUpdate
{
    public void OnUpdate() => Transform.PointUp(CharacterBody.Velocity);
}
