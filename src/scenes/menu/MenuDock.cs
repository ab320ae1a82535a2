namespace Glimhop.Scenes;

/// <summary>The bar along the foot of the map that leads to the other screens.</summary>
public static class MenuDock
{
    const float Height = 152;
    const float ButtonWidth = 128;

    public static SceneObject Build(params IScenePart?[] buttons) =>
        Ui.Box(MapTrail.Width, Height, Ui.Image(UiArt.Dock),
            Ui.Row([new ShrinkToFit { Margin = Ui.Gap }, .. buttons]).Spaced(8).At(0, -4))
        .Solid().Pinned(Pin.Bottom).Named("Dock");

    /// <summary>An icon over a word. Objects among the parts, such as a badge, go on the icon.</summary>
    public static SceneObject Button(string icon, string key, params IScenePart?[] parts) =>
        Ui.Tappable(ButtonWidth, Height - 2 * Ui.Gap,
        [
            Ui.Picture(icon, 80, 80, [.. parts.OfType<SceneObject>()]).At(0, 16),
            Ui.Value(key).InSize(TextSize.Small).Tinted(Palette.Cream).Wide(ButtonWidth).Pinned(Pin.Bottom),
            .. parts.OfType<Component>(),
        ]).Named(key);
}
