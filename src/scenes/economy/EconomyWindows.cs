namespace Glimhop.Scenes;

/// <summary>The windows that buy or give something. They lie over every screen, on the map and in a level.</summary>
public static class EconomyWindows
{
    public static SceneObject Build(params IScenePart?[] parts) => Ui.Canvas("EconomyWindows", CanvasOrder.Shops,
    [
        .. parts,
        EnergyShop.Window(),
        SecretHintShop.Window(),
        RewardWindow.Build(),
        Ui.When(Ui.InState(Layers.Windows, Windows.EnergyShop, Windows.SecretHint, Windows.RewardWindow),
            TopBar.Build().With(new UiGroup { Interactable = false, BlocksHits = false })),
    ]);
}
