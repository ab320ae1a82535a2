/*
 * Fills the grid once, at startup, with one item per configured tier in table order, each bound to
 * its row.
 */
namespace Glimhop.Services;

/// <summary>Makes one item for each invite tier.</summary>
public sealed class FriendInviteRewardsGrid : InitializationBehaviour
{
    private Configuration configuration = null!;

    public required Template itemTemplate { get; init; }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out configuration));
        using (Initializer.Lock())
        {
            // The binding is set while the lock is still held. Names count from one, so index 0
            // becomes "Reward1".
            foreach ((int index, FriendInviteRewardConfiguration tier) in configuration.friendInviteRewardConfigurations.Index())
            {
                SceneObjectHelper.Instantiate(itemTemplate, Transform, name: $"Reward{index + 1}")
                    .RequireComponent<FriendInviteRewardConfigurationBinding>().Set(tier);
            }
        }
    }
}
