/*
 * Shows the rewards of the levels in one package, each with a Collected toggle. LevelsOfPackage
 * draws the selector and headings and calls DrawRewardsOf for targets that are levels.
 */
namespace Glimhop.Economy;

public sealed partial class RewardManager
{
    /// <summary>
    /// Index of the shown package. It is a field because the selector changes it by reference and
    /// the choice must last between draws.
    /// </summary>
    public int selectedLevelPackage;

    [CheatGuiCustomContent]
    public Cursor DrawRewards(Cursor cursor, bool isRenderPass) => PageRows.LevelsOfPackage(
        cursor, isRenderPass, ref selectedLevelPackage, (below, level) => DrawRewardsOf(level, below, isRenderPass));

    Cursor DrawRewardsOf(LevelInfo level, Cursor cursor, bool isRenderPass)
    {
        foreach (var entry in level.rewards)
        {
            var reward = entry.Reward;
            var isCollected = level.IsRewardCollected(reward);
            // Switch allocates its row in both passes but returns true only in the render pass,
            // when the toggle was turned.
            if (!PageRows.Switch(ref cursor, isRenderPass, $"({reward.ID}) {reward.GetRewardType()}", "Collected", isCollected))
                continue;

            if (isCollected)
            {
                // The profile finds the reward by its id within the level, not by the reward.ID
                // shown in the label.
                TargetProfile.instance.SetRewardUncollected(level, entry.rewardIdInLevel);
                level.SetChanged();
            }
            else
            {
                CollectReward(reward, RewardContainerType.Ingame, GameTracker.ResourceLocation.CheatGuiSource);
            }
        }
        return cursor;
    }
}
