namespace Glimhop.Services;

/// <summary>The coins that a tier pays.</summary>
public sealed class FriendInviteRewardConfigurationPremiumText : UIText<IBinding<FriendInviteRewardConfiguration>>
{
    protected override string? GetText(IBinding<FriendInviteRewardConfiguration> tier) => tier.Data?.premium.ToString();
}
