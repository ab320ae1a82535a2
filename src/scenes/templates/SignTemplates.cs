namespace Glimhop.Scenes;

/// <summary>A wooden sign with a few words in the player's language. It has no collider: the ball rolls past it.</summary>
public static class SignTemplates
{
    // The board's words are laid out in canvas points, a hundred to a unit, like the screens' texts.
    const float PointsPerUnit = 100;
    const float BoardWidth = 270;
    const float BoardHeight = 116;
    const float FontSize = 44;
    const float MinFontSize = 26;

    static readonly Vector2 ArtSize = new(3.2f, 2.8f);
    static readonly Vector2 BoardCentre = new(0, 2.0f);
    static readonly Vector2 ArrowAt = new(1.95f, 0.75f);

    /// <summary>Set its words with "key=" and a text id.</summary>
    public static Template Sign { get; } = new(() => new SceneObject("Sign",
        new SceneObject("Post", new SpriteRenderer("objects/sign") { Size = ArtSize, SortingOrder = DrawOrder.Props }),
        new SceneObject("Board", RectTransform.Sized(BoardWidth, BoardHeight),
            new WorldCanvas { SortingOrder = DrawOrder.Props + 1 },
            new SceneObject("Words", RectTransform.Fill(),
                new UiText { Font = Font.Bold, FontSize = FontSize, MinFontSize = MinFontSize, Color = Palette.Ink },
                new LocalizedTextMesh()))
            .At(BoardCentre.X, BoardCentre.Y).Scaled(1 / PointsPerUnit),
        Arrow().At(ArrowAt.X, ArrowAt.Y)));

    // It points at the ball while that passes to either side, as if the sign were speaking to it.
    static SceneObject Arrow() => new("Arrow", new LookAtCharacter(),
        Props.Picture("Picture", "objects/pointer", DrawOrder.Props + 1).Scaled(1.2f).Turned(-90));
}
