namespace Glimhop.Play;

/// <summary>Swaps the character for a curled-up ball while it spins fast.</summary>
public sealed class SetRollingSprite : CharacterFollower, IUpdate
{
    public required SceneObject normal { get; init; }
    public required SceneObject fast { get; init; }

    /// <summary>In degrees a second.</summary>
    public float fastThreshold { get; init; } = 600;

    public void OnUpdate()
    {
        var isFast = MathF.Abs(CharacterBody.AngularVelocity) >= fastThreshold;
        normal.SetActive(!isFast);
        fast.SetActive(isFast);
    }
}
