namespace Glimhop.Services;

/// <summary>The coins that invitations can still win. It counts on the table having one row a friend, ascending.</summary>
public sealed class FacebookRemainingGlimsText : UIText<FriendInvites>
{
    private Configuration configuration = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out configuration));

    protected override string GetText(FriendInvites invites) =>
        $"{configuration.friendInviteRewardConfigurations.Skip(invites.invitedFriends).Sum(tier => tier.premium)}";
}
