namespace Glimhop.Play;

/// <summary>Shuts a pair of eyes for an instant every few seconds.</summary>
public sealed class Blinker : Component, IUpdate
{
    const float Period = 2.7f;
    const float ShutSeconds = 0.12f;

    public required Renderer Open { get; init; }
    public required Renderer Shut { get; init; }

    public void OnUpdate()
    {
        Shut.Enabled = Time.RealExact % Period < ShutSeconds;
        Open.Enabled = !Shut.Enabled;
    }
}
