namespace Glimhop.Play;

/// <summary>
/// The numbers that make the game feel the way it does, in world units, seconds and degrees. With these a jump is 2.5 high
/// and lasts a second. Every level is built around them.
/// </summary>
public static class Feel
{
    // The ball.
    public const float Gravity = -20;
    public const float Mass = 1;
    public const float Radius = 0.4f;
    public const float Friction = 0.5f;
    public const float AngularDrag = 0.05f;

    // Jumping.
    public const float JumpImpulse = 10;
    public const float EarlyTapWindow = 0.1f;
    public const float FootholdReach = 0.1f;
    public const float ReconnectDelay = 0.1f;

    // Surfaces.
    public const float Bounciness = 0.9f;
    public const float WallSlideSpeed = 3;
    public const float WallBrake = 1;
    public const float WallPress = 0.1f;
    public const float WallJumpAngle = 60;
    public const float StickyTearDistance = 0.2f;
    public const float BarrelImpulse = 10;

    // The camera closes this many times its distance to the ball a second.
    public const float CameraFollowSpeed = 4;

    // Starting and finishing.
    public const float RespawnPush = 3;
    public const float FinishPullFrequency = 3;
    public const float FinishPullDamping = 0.8f;
    public const float FinishDrag = 6;

    // What counts as a fall, a thump and a squeeze.
    public const float FallingSpeed = -2;
    public const int FallingSteps = 10;
    public const float HardImpactSpeedLoss = 1.2f;
    public const float SquashDepth = 0.02f;
}
