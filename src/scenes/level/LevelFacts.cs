namespace Glimhop.Scenes;

/// <summary>What the player has achieved in the selected level besides its trophies.</summary>
public static class LevelFacts
{
    const float IconSize = 44;

    public static SceneObject Row() => Ui.Row(
        Fact(Icons.Clock, "LC_BestTime", Ui.Value(new LevelBestTimeText())),
        Fact(Icons.Gift, "LC_Treasures", Ui.Value(new LevelSecretCounterText()))).Spaced(2 * Ui.Gap).Named("Facts");

    /// <summary>What a start costs, for the face of a button.</summary>
    public static SceneObject EnergyCost() => Amount(Icons.Energy, new LevelStartEnergyText());

    public static SceneObject Amount(string icon, Component text) =>
        Ui.Row(Ui.Icon(icon, 48), Ui.Value(text).InSize(TextSize.Large).Light()).Spaced(4);

    static SceneObject Fact(string icon, string key, SceneObject value) =>
        Ui.Row(Ui.Icon(icon, IconSize), Ui.Value(key).InSize(TextSize.Small).Tinted(Palette.SoftInk), value).Spaced(8);
}
