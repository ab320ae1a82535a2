namespace Glimhop.Play;

/// <summary>Keeps a rolling animation in step with how far its object has turned against the ground.</summary>
public sealed class SetRollingSlowAnimator : CharacterFollower, IUpdate
{
    public const string CycleOffset = "cycleOffset";

    const double RollsRightFrom = 0.01;

    public void OnUpdate()
    {
        var turned = 2 * (CharacterPhysics.jumpVector - Transform.Up2D).Degrees;
        var offset = charPhysics.previousVelocity.X < RollsRightFrom ? turned : 360 - turned;
        RequireComponent<Animator>().SetFloat(CycleOffset, offset / 360);
    }
}
