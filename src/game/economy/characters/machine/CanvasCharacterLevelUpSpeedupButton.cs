/*
 * Charges the speed-up price, then feeds the character all the glims still in progress, and counts
 * and tracks the purchase.
 */
namespace Glimhop.Economy;

/// <summary>Finishes the bound character's feeding at once, for coins.</summary>
public sealed class CanvasCharacterLevelUpSpeedupButton : CharacterButton
{
    private CoinProfile coinProfile = null!;
    private GameTracker gameTracker = null!;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out coinProfile), GetService(out gameTracker));

    protected override void OnClicked(Character character)
    {
        // Checked before TrySpend, so a click without a running feeding costs nothing. A failed
        // payment likewise leaves the character unfed.
        if (!character.IsInProgress)
            return;
        if (!coinProfile.TrySpend(character.SpeedUpCosts, GameTracker.ResourceLocation.CharUpgradeSpeedUp))
            return;

        character.FeedGlims(character.progressGlims);
        character.premiumUsedForLevelUpgradeCount++;
        gameTracker.TrackUsePremiumForCharUpgradeTimer(character);
    }
}
