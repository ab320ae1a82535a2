namespace Glimhop.Scenes;

/// <summary>
/// The character as it is drawn in a level, facing right. A <see cref="CharacterCostume"/> above it picks the art.
/// </summary>
public static class CharacterFigure
{
    /// <summary>Behind the ground, which the tail would otherwise sweep across at every roll.</summary>
    public const int TailOrder = DrawOrder.Ground - 1;

    const int BodyOrder = DrawOrder.Character;
    const int FaceOrder = DrawOrder.Character + 1;

    /// <param name="eyesOnTheAim">Turns the face, and only the face, towards the side that the next jump goes to.</param>
    public static SceneObject Awake(bool eyesOnTheAim = false)
    {
        var (open, shut) = (Part("face_open", FaceOrder), Part("face_closed", FaceOrder));
        if (eyesOnTheAim)
            (open, shut) = (open.With(new SpriteFlipByVelocity()), shut.With(new SpriteFlipByVelocity()));
        var blinker = new Blinker { Open = open.RequireComponent<Renderer>(), Shut = shut.RequireComponent<Renderer>() };
        return Figure(open, shut, blinker);
    }

    public static SceneObject Happy() => Figure(Part("face_happy", FaceOrder));

    public static SceneObject Hurt() => Figure(Part("face_hurt", FaceOrder));

    public static SceneObject CurledUp() => Part("rolling", BodyOrder);

    static SceneObject Figure(params IScenePart[] face) => new("Figure",
    [
        Part("tail", TailOrder).At(-0.3f, -0.1f).With(Props.Looping(0.7f, Track.Turn(Curve.Through(-22, 6, -22)))),
        Part("body_", BodyOrder),
        .. face,
    ]);

    static SceneObject Part(string picture, int order) =>
        new(picture, new SpriteRenderer { SortingOrder = order }, new CharacterPart(picture));
}
