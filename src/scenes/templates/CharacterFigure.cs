namespace Glimhop.Scenes;

/// <summary>
/// The character as it is drawn in a level, facing right. A <see cref="CharacterCostume"/> above it picks the art.
/// </summary>
public static class CharacterFigure
{
    public static SceneObject Awake()
    {
        var (open, shut) = (Part("face_open", 2), Part("face_closed", 2));
        var blinker = new Blinker { Open = open.RequireComponent<Renderer>(), Shut = shut.RequireComponent<Renderer>() };
        return Figure(open, shut, blinker);
    }

    public static SceneObject Happy() => Figure(Part("face_happy", 2));

    public static SceneObject Hurt() => Figure(Part("face_hurt", 2));

    public static SceneObject CurledUp() => Part("rolling", 1);

    static SceneObject Figure(params IScenePart[] face) => new("Figure",
    [
        Part("tail", 0).At(-0.3f, -0.1f).With(Props.Looping(0.7f, Track.Turn(Curve.Through(-22, 6, -22)))),
        Part("body_", 1),
        .. face,
    ]);

    static SceneObject Part(string picture, int depth) =>
        new(picture, new SpriteRenderer { SortingOrder = DrawOrder.Character + depth }, new CharacterPart(picture));
}
