namespace Glimhop.Play;

/// <summary>Counts every glim gained, in a level or as a reward, in the lifetime statistics.</summary>
public sealed class StatisticsUpdater : InitializationBehaviour
{
    private StatisticsProfile statisticsProfile = null!;
    private GlobalGlimProfile glimProfile = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out statisticsProfile), GetService(out glimProfile));
        glimProfile.OnGlimsGathered += OnGlimsGathered;
    }

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        glimProfile?.OnGlimsGathered -= OnGlimsGathered;
    }

    private void OnGlimsGathered(int amount) => statisticsProfile.glims += amount;
}
