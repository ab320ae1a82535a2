namespace Glimhop.Play;

/// <summary>Keeps a rolling animation in step with how far its object has turned against the ground.</summary>
public sealed class SetRollingSlowAnimator : CharacterFollower, IUpdate
{
    public const string CycleOffset = "cycleOffset";

    const double RollsRightFrom = 0.01;

    Animator animator = null!;

    public void OnUpdate()
    {
        var turned = 2 * (CharacterPhysics.jumpVector - Transform.Up2D).Degrees;
        var offset = charPhysics.previousVelocity.X < RollsRightFrom ? turned : 360 - turned;
        animator.SetFloat(CycleOffset, offset / 360);
    }

    protected override IEnumerable StartupEx()
    {
        animator = RequireComponent<Animator>();
        return base.StartupEx();
    }
}
