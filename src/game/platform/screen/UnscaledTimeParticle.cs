namespace Glimhop.Platform;

/// <summary>Keeps the particles of its object moving while the game is frozen.</summary>
public sealed class UnscaledTimeParticle : Component, IUpdate
{
    const float FrozenBelow = 0.01f;

    ParticleSystem pSystem = null!;

    public void OnUpdate()
    {
        if (Time.Scale < FrozenBelow)
            pSystem.Simulate(Time.RealDelta);
        else if (!pSystem.IsPlaying)
            pSystem.Play();
    }

    protected override void OnCreated() => pSystem = RequireComponent<ParticleSystem>();
}
