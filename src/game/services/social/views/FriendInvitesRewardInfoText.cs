/*
 * Puts premiumRewardPerStep, the first tier's coins or 0 without tiers, into the localized text.
 */
namespace Glimhop.Services;

/// <summary>Says what an invitation pays.</summary>
public sealed class FriendInvitesRewardInfoText : TokenReplacingLocalizedText<FriendInvites>
{
    protected override string GetKey() => "LC_InviteFriendsReward";

    protected override void GetValueString(FriendInvites invites, out string serviceString) =>
        serviceString = $"{invites.premiumRewardPerStep}";
}
