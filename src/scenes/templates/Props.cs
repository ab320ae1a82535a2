namespace Glimhop.Scenes;

/// <summary>The small parts that level objects are made of.</summary>
public static class Props
{
    public static readonly Color Gold = Color.Hex(0xffd45e);
    public static readonly Color Cream = Color.Hex(0xfff4dc);
    public static readonly Color Aqua = Color.Hex(0x8ff0ff);

    public static SceneObject Picture(string name, string art, int order, params IScenePart[] parts) =>
        new(name, [new SpriteRenderer(art) { SortingOrder = order }, .. parts]);

    public static SceneObject Glow(Color color, float size, int order) => new("Glow",
        new SpriteRenderer("particles/glow") { Color = color, Size = new(size), SortingOrder = order },
        Looping(1.6f, Track.Scale(Curve.Through(1, 1.15f, 1))), new RandomAnimationStart());

    /// <summary>One of the two ends of something that a level may stretch.</summary>
    public static SceneObject End(string name, string art, float angle) =>
        new(name, new ResetTransform(), Picture("Picture", art, DrawOrder.Objects + 1).Turned(angle));

    /// <summary>An ornament's own motion, which rests while no camera sees it.</summary>
    public static Animator Looping(float seconds, params Track[] tracks) =>
        new() { CullsOutOfSight = true, Controller = new(new AnimatorState("Loop", seconds, tracks) { Loops = true }) };

    /// <summary>Plays each time its object is shown.</summary>
    public static Animator Once(float seconds, params Track[] tracks) =>
        new() { Controller = new(new AnimatorState("Once", seconds, tracks)) };

    public static Animator Spinning(float secondsPerTurn) => Looping(secondsPerTurn, Track.Turn(Curve.Linear(0, -360)));

    public static Track Opacity(Curve curve, string path = "") => Track.Of<SpriteRenderer>(
        curve, sprite => sprite.Color.A, (sprite, alpha) => sprite.Color = sprite.Color with { A = alpha }, path);
}
