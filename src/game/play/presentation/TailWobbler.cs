namespace Glimhop.Play;

/// <summary>Swings its object from side to side as the character travels, which puts a wave into the trail.</summary>
public sealed class TailWobbler : CharacterFollower, IAfterUpdate
{
    float distance;

    public float amplitude { get; init; } = 0.2f;
    public float frequency { get; init; } = 1;
    public float scale { get; init; } = 1;

    public void OnAfterUpdate()
    {
        var speed = CharacterBody.Velocity.Length();
        if (speed == 0)
            return;
        distance += MathF.Max(1, speed) * Time.Delta * scale;
        Transform.LocalPosition = Transform.LocalPosition with { X = MathF.Sin(frequency * MathF.Tau * distance) * amplitude };
    }
}
