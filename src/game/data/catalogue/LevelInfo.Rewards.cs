/*
 * Joins the rewards configured for the level with the saved progress, which knows them by
 * rewardIdInLevel. Methods that take a Reward look up its entry through EntryOf first; a reward
 * that the level doesn't list counts as uncollected, and collecting it does nothing.
 */
namespace Glimhop.Data;

public sealed partial class LevelInfo
{
    public readonly List<LevelRewardConfig> rewards = row.levelRewards;

    public int GetRewardCount() => rewards.Count;

    public int GetGatheredRewardCount() => rewards.Count(IsCollected);

    public int GetUngatheredRewardCount() => GetRewardCount() - GetGatheredRewardCount();

    public bool IsRewardCollected(Reward? reward) => EntryOf(reward) is { } entry && IsCollected(entry);

    public void CollectLevelReward(Reward reward)
    {
        // Collecting a reward again ends here, without a write or a change notice.
        if (EntryOf(reward) is not { } entry || IsCollected(entry))
            return;

        Progress.SetRewardCollected(this, entry.rewardIdInLevel);
        SetChanged();
    }

    public Reward? GetRewardBinding(int internalRewardID)
    {
        // The id is matched against the entries and is not a position in the list.
        if (rewards.Find(entry => entry.rewardIdInLevel == internalRewardID) is { } found)
            return found.Reward;

        Log.Error($"Reward with id {internalRewardID} is not defined for Level!");
        return null;
    }

    private LevelRewardConfig? EntryOf(Reward? reward) => rewards.Find(entry => entry.Reward == reward);

    private bool IsCollected(LevelRewardConfig entry) => Progress.IsLevelRewardCollected(this, entry.rewardIdInLevel);
}
