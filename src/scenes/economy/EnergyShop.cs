namespace Glimhop.Scenes;

/// <summary>Where energy is bought, or waited for.</summary>
public static class EnergyShop
{
    /// <summary>Takes the place of a button that starts a level, while the energy for that is lacking.</summary>
    public static SceneObject Button() =>
        Ui.Button(Tone.Gold, "LC_GetEnergy", Ui.Opens(Windows.EnergyShop), Ui.Icon(Icons.Energy));

    public static SceneObject Window() => Ui.Window(Windows.EnergyShop, "LC_EnergyShopTitle",
        Ui.Box(Ui.ContentWidth, 240, Ui.Icon("rewards/energy_jar", 264).Bobbing(8, 2.4f)),
        Ui.Card(
            Ui.Column(
                Ui.Row(Ui.Icon(Icons.Energy), Ui.Value(new CurAndMaxEnergyText()).InSize(TextSize.Large)).Spaced(8),
                Ui.When<IsEnergyFullVisibility>(Ui.Value("LC_EnergyShopFull").Tinted(Palette.Met).Wide(464)),
                Ui.Unless<IsEnergyFullVisibility>(
                    Ui.Bar(464, Palette.Blue, new EnergyTimerImageFillRate()),
                    Ui.Value(new NextEnergyText()).Wide(464))).Spaced(8)),
        Ui.Caption("LC_EnergyShopText"),
        Ui.Button(Tone.Gold, "LC_EnergyRefill", new RefillEnergyButton(), Prices.Coins(new RefillEnergyCostText())),
        Ui.Unless<IsEnergyFullVisibility>(Prices.TooFewCoins<IsEnoughCoinsForRefillVisibility>()),
        ServiceWindows.VideoOffer());
}
