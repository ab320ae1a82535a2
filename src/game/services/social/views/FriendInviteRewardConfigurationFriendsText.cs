namespace Glimhop.Services;

/// <summary>Which friend a tier is reached with.</summary>
public sealed class FriendInviteRewardConfigurationFriendsText : UIText<IBinding<FriendInviteRewardConfiguration>>
{
    protected override string? GetText(IBinding<FriendInviteRewardConfiguration> tier) =>
        tier.Data is { } row ? $"#{row.friends}" : null;
}
