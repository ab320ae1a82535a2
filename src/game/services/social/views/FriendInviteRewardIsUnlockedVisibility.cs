namespace Glimhop.Services;

/// <summary>Shows once enough friends have been invited for the bound tier.</summary>
public sealed class FriendInviteRewardIsUnlockedVisibility : Visibility
{
    private IBinding<FriendInviteRewardConfiguration> tier = null!;
    private FriendInvites friendInvites = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out tier), GetService(out friendInvites));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(friendInvites.invitedFriends >= tier.Data?.friends);
    }
}
