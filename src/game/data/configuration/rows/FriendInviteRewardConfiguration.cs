namespace Glimhop.Data;

/// <summary>A tier of the friend invites: the coins granted for having invited so many friends.</summary>
public sealed class FriendInviteRewardConfiguration(CsvReader reader)
{
    public readonly int friends = reader.GetInt("Friends");
    public readonly int premium = reader.GetInt("Premium");
}
