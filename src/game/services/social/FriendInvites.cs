/*
 * Turns the ids returned by the invite dialog into a saved count and a coin reward. InviteFriends
 * opens the dialog, OnFriendsInvited receives the ids, and AddInvitedFriends drops the known ones,
 * pays the newly reached tiers and raises the count. The ids and the count live in the profile's
 * serialized data, which is available only after StartupEx.
 */
using System.Globalization;

namespace Glimhop.Services;

/// <summary>Counts each invited friend once, and pays the coins of every tier that the count reaches.</summary>
public sealed class FriendInvites : SingletonInitializationBehaviour<FriendInvites>
{
    private Configuration configuration = null!;
    private Profile profile = null!;
    private RewardManager rewardManager = null!;
    private GameTracker gameTracker = null!;
    private SerializedFriendInvites serializedFriendInvites = null!;

    /// <summary>The reward granted last.</summary>
    public Reward? reward { get; private set; }

    /// <summary>How many friends of the last answer that had any were new.</summary>
    public int newlyInvitedFriends { get; private set; }

    public int invitedFriends
    {
        get => serializedFriendInvites.invitedFriends;
        set
        {
            if (value == invitedFriends)
                return;
            serializedFriendInvites.invitedFriends = value;
            SetChanged();
        }
    }

    public int premiumRewardPerStep => Tiers.FirstOrDefault()?.premium ?? 0;

    private List<FriendInviteRewardConfiguration> Tiers => configuration.friendInviteRewardConfigurations;

    /// <summary>
    /// An empty table gives 0, where Max alone would throw.
    /// </summary>
    public int GetMaximumFriendCount() => Tiers.Select(tier => tier.friends).DefaultIfEmpty().Max();

    public void InviteFriends() => FacebookAuthorizerController.Instance?.InviteFriends(
        "Come and Play This Game!", OnFriendsInvited, OnFriendInviteCanceled, OnFriendInviteFailed);

    /// <summary>For testers: acts as if that many new friends had been invited.</summary>
    [CheatGuiInvokable]
    public void InviteFriends(int count)
    {
        // An id that is drawn twice or is already known is not new, so fewer than count friends
        // may be added.
        if (count > 0)
            OnFriendsInvited([.. Enumerable.Range(0, count).Select(_ => MadeUpId())]);
    }

    public void OnFriendsInvited(IReadOnlyList<string> ids)
    {
        AddInvitedFriends(ids);
        // Tracks every id in the answer, repeats included, next to the total after the reward.
        gameTracker.TrackFriendsInvited(ids.Count, invitedFriends);
    }

    public void OnFriendInviteCanceled() => Log.Message("Friend invite cancelled");

    public void OnFriendInviteFailed(string error) => Log.Error($"Failed to invite friends, reason:\n{error}");

    public void AddInvitedFriends(IEnumerable<string> ids)
    {
        // TryAdd does the counting: it is true only for an id not yet stored, so a friend repeated
        // in the list or invited before adds nothing.
        int added = ids.Count(id => serializedFriendInvites.invitedFriendIds.TryAdd(id, true));
        Log.Message($"Invited {added} new friends");
        if (added == 0)
            return;

        newlyInvitedFriends = added;
        int total = Math.Min(invitedFriends + added, GetMaximumFriendCount());
        // Must run before invitedFriends is raised, as it pays the tiers between the old and the
        // new count. With tiers at 1, 2 and 3 friends paying 10 each, 1 friend so far and 4 new
        // ones, total is min(5, 3) = 3, and tiers 2 and 3 pay 20.
        int coins = Tiers.Where(tier => tier.friends > invitedFriends && tier.friends <= total).Sum(tier => tier.premium);
        reward = new Reward(new CoinsRewardConfigEntry(Reward.NoTableId, coins));
        rewardManager.CollectReward(reward, RewardContainerType.Facebook, GameTracker.ResourceLocation.FriendInviteReward);
        invitedFriends = total;
        // At the maximum the setter sees no change and stays silent, yet reward and
        // newlyInvitedFriends are new, so listeners are told here.
        SetChanged();
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(),
            GetService(out configuration), GetService(out profile), GetService(out rewardManager), GetService(out gameTracker));
        serializedFriendInvites = profile.serializedProfile.serializedFriendInvites;
    }

    private static string MadeUpId() => (Rng.Value * int.MaxValue).ToString(CultureInfo.InvariantCulture);
}
