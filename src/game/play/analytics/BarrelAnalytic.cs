/*
 * Counts shots in a RunCounter, which announces changes and holds the checkpoint copy that a reset
 * can bring back. Shoot counts before it raises OnShoot, so listeners read the new total.
 */
namespace Glimhop.Play;

/// <summary>The barrel shots that the player fired in this run.</summary>
public sealed class BarrelAnalytic : DependencyObject
{
    private readonly RunCounter<int> shots;

    static BarrelAnalytic() => ClassState.OnReset(() => OnShoot = null);

    public BarrelAnalytic() => shots = new(this);

    public static event Action? OnShoot;

    public int BarrelShootCount => shots.Value;

    public void Shoot()
    {
        shots.Value++;
        OnShoot?.Invoke();
    }

    public void ResetShoots(bool checkpoint) => shots.Reset(checkpoint);

    public void Checkpoint() => shots.Checkpoint();
}
