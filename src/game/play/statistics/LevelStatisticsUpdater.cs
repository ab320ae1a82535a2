/*
 * Turns the events of a running level into increments on StatisticsProfile, whose setters store
 * and announce the new totals. StartupEx obtains the services and waits for a selected level
 * before it subscribes, so the event handlers find statisticsProfile set. OnTeardownEx removes the
 * same subscriptions, using level as the sign that they were made.
 */
namespace Glimhop.Play;

/// <summary>Adds what happens in a level to the lifetime statistics.</summary>
public sealed class LevelStatisticsUpdater : LevelStateListeningInitializationBehaviour
{
    private StatisticsProfile statisticsProfile = null!;
    private IBinding<LevelInfo> selectedLevelBinding = null!;
    private RewardManager rewardManager = null!;
    private LevelInfo? level;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(
            base.StartupEx(),
            GetService(out statisticsProfile),
            GetService(out selectedLevelBinding),
            GetService(out rewardManager));

        // WaitAll does not wait for bindings.
        while ((level = selectedLevelBinding.Data) is null)
            yield return null;

        JumpAnalytic.OnJump += OnJump;
        GlimAnalytic.OnGlimsCollected += OnGlimsCollected;
        TravelAnalytic.OnTimeInAir += OnTimeInAir;
        // The level found at startup is kept in a field, so teardown unsubscribes from this one
        // even if the binding holds another by then.
        level.NewTrophiesUnlocked += OnNewTrophies;
        rewardManager.OnIngameRewardGathered += OnRewardGathered;
    }

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        // Null means that startup ended before the subscriptions, when rewardManager may be
        // missing too.
        if (level is null)
            return;

        JumpAnalytic.OnJump -= OnJump;
        GlimAnalytic.OnGlimsCollected -= OnGlimsCollected;
        TravelAnalytic.OnTimeInAir -= OnTimeInAir;
        level.NewTrophiesUnlocked -= OnNewTrophies;
        rewardManager.OnIngameRewardGathered -= OnRewardGathered;
    }

    protected override void OnCharacterDies() => statisticsProfile.characterDeaths++;

    private void OnJump() => statisticsProfile.jumps++;

    private void OnGlimsCollected(int count) => statisticsProfile.levelGlims += count;

    private void OnTimeInAir(float delta) => statisticsProfile.airTime += delta;

    private void OnRewardGathered(Reward reward) => statisticsProfile.collectedSecrets++;

    private void OnNewTrophies(List<ATrophy> trophies)
    {
        foreach (var trophy in trophies)
        {
            // Each increment passes through a setter, so two normal trophies and a special one
            // raise TrophiesChanged three times.
            if (trophy.getTrophyClass() == ATrophy.TrophyClass.Normal)
                statisticsProfile.trophies++;
            else if (trophy.getTrophyClass() == ATrophy.TrophyClass.Special)
                statisticsProfile.specialTrophies++;
        }
    }
}
