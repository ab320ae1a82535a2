namespace Glimhop.Scenes;

public static partial class Ui
{
    const float IconSize = 56;
    const float BarHeight = 32;
    const float BarRim = 4;

    /// <summary>A picture fitted into a size. Without art, a component among the parts supplies it.</summary>
    public static SceneObject Picture(string? art, float width, float height, params IScenePart?[] parts)
    {
        UiImage image = art is null ? new UiImage() : Image(art);
        image.KeepsAspect = true;
        return Box(width, height, [image, .. parts]).Named(art?[(art.LastIndexOf('/') + 1)..] ?? "Picture");
    }

    public static SceneObject Icon(string art, float size = IconSize) => Picture(art, size, size);

    /// <summary>A picture stretched, or nine-sliced, over its whole parent.</summary>
    public static SceneObject Background(string art, params IScenePart?[] parts) => Group("Background", [Image(art), .. parts]);

    /// <summary>Darkens what lies behind it and keeps the pointer from it.</summary>
    public static SceneObject Shade(params IScenePart?[] parts) =>
        Group("Shade", [new UiImage { Color = Palette.Shade, IsHitTarget = true }, .. parts]);

    /// <summary>Turning golden rays, to lay behind a prize.</summary>
    public static SceneObject Rays(float size) =>
        Icon(UiArt.Rays, size).Tinted(Palette.Gold).Pinned(Pin.Center).Spinning();

    /// <summary>The "something new" dot, on its parent's top right corner.</summary>
    public static SceneObject Badge() => Box(32, 32, Icon(UiArt.Badge, 40).Pulsing(1.15f)).Pinned(Pin.TopRight).Named("Badge");

    /// <summary>A progress bar. The parts go on the image whose fill amount they drive.</summary>
    public static SceneObject Bar(float width, Color color, params IScenePart?[] parts) =>
        Box(width, BarHeight, Image(UiArt.Track), new SceneObject("Fill",
        [
            RectTransform.Fill(BarRim, BarRim, BarRim, BarRim),
            new UiImage { Sprite = Art.Find(UiArt.TrackFill), Color = color, Fill = ImageFill.Horizontal },
            .. parts,
        ])).Named("Bar");

    /// <summary>A dark pill with an icon on its left end and a number. The parts go on the text.</summary>
    public static SceneObject Counter(string icon, float width, params IScenePart?[] parts) =>
        Box(width, IconSize, Image(UiArt.Pill),
            Value(parts).Light().Wide(width - IconSize - Gap).Pinned(Pin.Right, -Gap),
            Icon(icon, IconSize + 8).Pinned(Pin.Left, -8)).Named("Counter");

    public static UiImage Image(string art) => new() { Sprite = Art.Find(art) };

    /// <summary>An unseen image that only catches the pointer.</summary>
    public static UiImage Catcher() => new() { Color = Color.Clear, IsHitTarget = true };
}
