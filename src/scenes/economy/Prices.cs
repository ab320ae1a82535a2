namespace Glimhop.Scenes;

/// <summary>How a price looks on a button.</summary>
public static class Prices
{
    /// <summary>A coin, and the number that a component writes.</summary>
    public static SceneObject Coins(Component amount) =>
        Ui.Row(Ui.Icon(Icons.Coin, 48), Ui.Value(amount).InSize(TextSize.Large).Light()).Spaced(4).Named("Price");

    /// <summary>Says why a purchase would be refused.</summary>
    public static SceneObject TooFewCoins<TEnough>() where TEnough : IsEnoughCoinsVisibility, new() =>
        Ui.Unless<TEnough>(Ui.Caption("LC_TooFewCoins").Tinted(Palette.Missed));
}
