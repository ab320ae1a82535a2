/*
 * Builds the window for inviting friends: a grid of reward tiers, two tallies and the invite
 * button. Build hands Tier to the grid as its item template, so one description serves all tiers,
 * with the binding on the box above the texts that show its values. The button and the unreachable
 * card hang on the same condition, one through When and the other through Unless, so one takes the
 * other's place.
 */
namespace Glimhop.Scenes;

/// <summary>The window for inviting friends, with the coins that each one brings.</summary>
public static class FriendsWindow
{
    const int Columns = 3;

    static readonly Template Tier = new(() => Ui.Box(160, 160,
        new FriendInviteRewardConfigurationBinding(),
        Ui.Image(UiArt.Card),
        Ui.Value(new FriendInviteRewardConfigurationFriendsText()).InSize(TextSize.Small).Tinted(Palette.SoftInk).At(0, 52),
        Ui.Icon(Icons.Coin, 64).At(0, 4),
        Ui.Value(new FriendInviteRewardConfigurationPremiumText()).At(0, -48),
        Ui.When<FriendInviteRewardIsUnlockedVisibility>(Ui.Icon(Icons.Done).Pinned(Pin.TopRight, 8, 8))));

    public static SceneObject Build() => Ui.Window(Windows.Friends, "LC_Friends",
        Ui.Label(new FriendInvitesRewardInfoText()),
        Ui.Grid(Columns, new FriendInviteRewardsGrid { itemTemplate = Tier }),
        Tally(Icons.Friends, new facebookInvitedFriendsText(), new FacebookInvitedFriendsInfoText()),
        Tally(Icons.Coin, new FacebookRemainingGlimsText(), Ui.Localized("LC_InviteFriendsRemaining")),
        Ui.Space(0),
        Ui.When<IsSocialNetworkReachableVisibility>(
            Ui.PrimaryButton<FriendInviteOpenNativeInviteDialogButton>("LC_InviteFriends")),
        Ui.Unless<IsSocialNetworkReachableVisibility>(
            Ui.Card(Ui.Icon(Icons.Globe), Ui.Caption("LC_SocialUnreachable").Wide(408).LeftAligned())));

    /// <summary>
    /// The row is named after the runtime type of the number component, so two tallies with the
    /// same type would share a name.
    /// </summary>
    static SceneObject Tally(string icon, Component number, Component words) =>
        Ui.Row(Ui.Icon(icon), Ui.Value(number).InSize(TextSize.Large).Wide(64), Ui.Label(words).Wide(344).LeftAligned())
            .Spaced(8).Named(number.GetType().Name);
}
