/*
 * Builds the button that offers a secret hint and the window that sells it. Two separate
 * conditions drive the window: the buttons follow whether a hint can still be bought, and the
 * picture follows whether one is unlocked. A purchase can thus turn the offer into its own
 * confirmation without another window.
 */
namespace Glimhop.Scenes;

/// <summary>Where the hint to a level's secret room is bought.</summary>
public static class SecretHintShop
{
    /// <summary>It shows only while there is a hint to buy.</summary>
    public static SceneObject Button() => Ui.When<IsSecretLevelRectHintAvailableVisibility>(
        Ui.Button(Tone.Gold, "LC_SecretHintOffer", Ui.Opens(Windows.SecretHint), Ui.Icon(Icons.Hint)));

    /// <summary>
    /// While both conditions hold, both texts show and the buying button stays. The guard covers
    /// the whole group because the closing button takes the place of the buying one, where a quick
    /// second tap would land.
    /// </summary>
    public static SceneObject Window() => Ui.Window(Windows.SecretHint, "LC_SecretHintTitle",
        Ui.Box(Ui.ContentWidth, 208,
            Ui.Unless<IsMin1SecretLevelRectHintUnlockedVisibility>(Ui.Icon(Icons.Hint, 176).Bobbing()),
            Ui.When<IsMin1SecretLevelRectHintUnlockedVisibility>(
                Ui.Rays(280), Ui.Icon("objects/secret_hint", 192).PopsIn(), Motions.StarBurst(200))),
        Ui.When<IsSecretLevelRectHintAvailableVisibility>(Ui.Label("LC_SecretHintText")),
        Ui.When<IsMin1SecretLevelRectHintUnlockedVisibility>(Ui.Label("LC_SecretHintBought")),
        Ui.Space(0),
        Ui.Group("Buttons", new UiGroup(), new DoubleClickGuard(),
            Ui.When<IsSecretLevelRectHintAvailableVisibility>(
                Ui.Button(Tone.Gold, "LC_SecretHintBuy", new UnlockRandomSecretHintButton(), Prices.Coins(new HintCostText())),
                Prices.TooFewCoins<IsEnoughCoinsForHintAvailableVisibility>()),
            Ui.Unless<IsSecretLevelRectHintAvailableVisibility>(Ui.PrimaryButton("LC_SecretHintOk", Ui.Closes()))));
}
