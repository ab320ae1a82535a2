namespace Glimhop.Scenes;

/// <summary>What the player has achieved in the selected level besides its trophies.</summary>
public static class LevelFacts
{
    const float IconSize = 44;

    public static SceneObject Row() => Ui.Row(
        Fact(Icons.Clock, "LC_BestTime", BestTime()),
        Fact(Icons.Gift, "LC_Treasures", Ui.Value(new LevelSecretCounterText()))).Spaced(2 * Ui.Gap).Named("Facts");

    public static SceneObject Fact(string icon, string key, SceneObject value) =>
        Ui.Row(Ui.Icon(icon, IconSize), Ui.Value(key).InSize(TextSize.Small).Tinted(Palette.SoftInk), value).Spaced(8);

    static SceneObject BestTime() => Ui.Value(new LevelBestTimeText());
}
