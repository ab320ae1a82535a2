/*
 * Builds the pictures in which characters appear, and the cast itself with a template for each
 * pose. Roster pairs a mood picture with a looping motion through Figure, or the egg picture with
 * one through Egg, and both end in Model, which joins the parts into one body. No picture here
 * names a character: CharacterImageSetter gets only the kind of picture, so a model must stand
 * under something that binds a character.
 */
using static Glimhop.Economy.InstantiateCharacterModel;

namespace Glimhop.Scenes;

/// <summary>The characters as menus show them. A model fills its parent, and dresses as the bound character.</summary>
public static class CharacterModels
{
    const int CastSize = 4;

    /// <summary>Where the feet are in a character's picture.</summary>
    static readonly Vector2 Feet = new(0.5f, 0.1f);

    /// <summary>
    /// The ids run on from StarterId without a gap, CastSize of them, so a larger cast needs the
    /// next ids to exist along with their pictures.
    /// </summary>
    public static List<Character> Roster() => [.. Enumerable.Range(Character.StarterId, CastSize).Select(id => new Character(id)
    {
        selectionShortcutTemplate = new Template(() => Model(Picture("portrait_"))),
        skillTemplate = Figure("happy", Breathing),
        selectedLevelNodeTemplate = Figure("idle", () => Hopping(1.3f, 12)),
        selectedTemplate = Figure("idle", Breathing),
        stickyTemplate = Figure("idle", () => Swaying(3, 1.4f)),
        winTemplate = Figure("happy", () => Hopping(0.7f, 28)),
        failTemplate = Figure("sad", () => Swaying(3, 3)),
        sleepingTemplate = Figure("sleep", Breathing),
        skillMoveTemplate = Figure("happy", () => Swaying(14, 0.6f)),
        inProgressTemplate = Figure("eat", () => Squashing(0.06f, 0.5f)),
        frozenIdleTemplate = Egg(() => Swaying(3, 2.4f)),
        frozenInProgressTemplate = Egg(() => Swaying(8, 0.6f)),
    })];

    /// <summary>A model of the bound character.</summary>
    public static SceneObject Of(ModelTypeEnum type, float size) =>
        Ui.Box(size, size, new InstantiateCharacterModel { modelType = type }).Named(type.ToString());

    /// <summary>A model of the character that is selected for play.</summary>
    public static SceneObject OfSelected(ModelTypeEnum type, float size) => Of(type, size).With(new SelectedCharacterBinding());

    /// <summary>One of the bound character's pictures, as large as its parent.</summary>
    public static SceneObject Picture(string name) => Ui.Group(name, new UiImage(), new CharacterImageSetter(name));

    /// <summary>
    /// The motion comes as a function because an animator belongs to one object: each run of the
    /// template has to make its own.
    /// </summary>
    static Template Figure(string mood, Func<Animator> motion) =>
        new(() => Model(motion(), Picture("figure_"), Picture($"mood_{mood}")));

    static Template Egg(Func<Animator> motion) => new(() => Model(motion(), Picture("egg")));

    /// <summary>
    /// The motion goes on the inner body, so the outer group keeps filling its parent undisturbed.
    /// With the pivot at the feet, squashing and swaying leave the feet in place.
    /// </summary>
    static SceneObject Model(params IScenePart[] parts)
    {
        SceneObject body = Ui.Group("Body", parts);
        body.RectTransform.Pivot = Feet;
        return Ui.Group("Model", body);
    }

    static Animator Breathing() => Squashing(0.03f, 2.4f);

    /// <summary>
    /// Width grows by the share while height shrinks by it: 0.03 goes from 1 to 1.03 wide and 0.97
    /// high, and back.
    /// </summary>
    static Animator Squashing(float share, float seconds) =>
        Motions.Looping(seconds, Track.ScaleX(Curve.Through(1, 1 + share, 1)), Track.ScaleY(Curve.Through(1, 1 - share, 1)));

    /// <summary>
    /// Starts and ends at the same angle, so the loop has no jump. Swaying(14, 0.6f) swings through
    /// 28 degrees and back in 0.6 seconds.
    /// </summary>
    static Animator Swaying(float degrees, float seconds) =>
        Motions.Looping(seconds, Track.Turn(Curve.Through(-degrees, degrees, -degrees)));

    /// <summary>
    /// The tracks have four values each, so they keep step: rest, a crouch still on the ground
    /// (1.08 wide, 0.9 high), a stretch at full height, and rest.
    /// </summary>
    static Animator Hopping(float seconds, float height) => Motions.Looping(seconds,
        Track.MoveY(Curve.Through(0, 0, height, 0)),
        Track.ScaleX(Curve.Through(1, 1.08f, 0.96f, 1)),
        Track.ScaleY(Curve.Through(1, 0.9f, 1.05f, 1)));
}
