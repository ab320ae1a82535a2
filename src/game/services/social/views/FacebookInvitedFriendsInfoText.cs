/*
 * Picks the singular key for exactly one invited friend and the other key for any other count,
 * zero included.
 */
namespace Glimhop.Services;

/// <summary>The words after the number of invited friends.</summary>
public sealed class FacebookInvitedFriendsInfoText : LocalizedText
{
    private FriendInvites friendInvites = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out friendInvites));

    protected override string GetKey() =>
        friendInvites.invitedFriends == 1 ? "LC_InviteFriendsFriendsStatusExactlyOne" : "LC_InviteFriendsFriendsStatus";
}
