namespace Glimhop.Services;

/// <summary>Opens the social network's dialog for inviting friends.</summary>
public sealed class FriendInviteOpenNativeInviteDialogButton : QmButton
{
    private FriendInvites friendInvites = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out friendInvites));

    protected override void OnClicked() => friendInvites.InviteFriends();
}
