namespace Glimhop.Services;

/// <summary>The number of invited friends.</summary>
public sealed class facebookInvitedFriendsText : UIText<FriendInvites>
{
    protected override string GetText(FriendInvites invites) => $"{invites.invitedFriends}";
}
