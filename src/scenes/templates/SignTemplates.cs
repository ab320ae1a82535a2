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
    static readonly Vector2 BirdAt = new(1.05f, 3.15f);
    static readonly Vector2 BirdSize = new(0.8f);

    /// <summary>Set its words with "key=" and a text id.</summary>
    public static Template Sign { get; } = new(() => new SceneObject("Sign",
        new SceneObject("Post", new SpriteRenderer("objects/sign") { Size = ArtSize, SortingOrder = DrawOrder.Props }),
        new SceneObject("Board", RectTransform.Sized(BoardWidth, BoardHeight),
            new WorldCanvas { SortingOrder = DrawOrder.Props + 1 },
            new SceneObject("Words", RectTransform.Fill(),
                new UiText { Font = Font.Bold, FontSize = FontSize, MinFontSize = MinFontSize, Color = Palette.Ink },
                new LocalizedTextMesh()))
            .At(BoardCentre.X, BoardCentre.Y).Scaled(1 / PointsPerUnit),
        Bird().At(BirdAt.X, BirdAt.Y)));

    // A bird on the board watches the ball go by. Its picture faces right; turned to the left it is mirrored upright.
    static SceneObject Bird() => new("Bird", new LookAtCharacter(),
        new SceneObject("Picture", new SpriteRenderer("objects/sign_bird") { Size = BirdSize, SortingOrder = DrawOrder.Props + 1 }));
}
