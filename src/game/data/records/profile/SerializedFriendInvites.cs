namespace Glimhop.Data;

/// <summary>The friends invited so far.</summary>
public sealed class SerializedFriendInvites
{
    public Dictionary<string, bool> invitedFriendIds = [];
    public int invitedFriends;
}
