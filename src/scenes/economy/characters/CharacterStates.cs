/*
 * Turns the state of a character into wrappers that show or hide their parts. Egg and hatched come
 * from its level, selected and feeding from its meta state, and ready from a condition of its own.
 * The wrappers can be nested, and then all their conditions must hold.
 */
using static Glimhop.Economy.CharacterRootBinding;

namespace Glimhop.Scenes;

/// <summary>Wrappers that show their parts by the state of the bound character.</summary>
static class CharacterStates
{
    public static SceneObject WhenEgg(params IScenePart?[] parts) => Ui.When(Unhatched(invert: false), parts);

    public static SceneObject WhenHatched(params IScenePart?[] parts) => Ui.When(Unhatched(invert: true), parts);

    public static SceneObject WhenSelected(params IScenePart?[] parts) => When(CharacterMetaStateEnum.Selected, parts);

    public static SceneObject WhenFeeding(params IScenePart?[] parts) => When(CharacterMetaStateEnum.InProgress, parts);

    /// <summary>
    /// Readiness is not a meta state, so an unselected character may also be ready; WhenResting
    /// therefore has to rule it out itself.
    /// </summary>
    public static SceneObject WhenReady(params IScenePart?[] parts) => Ui.When<CanCharacterLevelUpVisibility>(parts);

    /// <summary>Neither selected, nor feeding, nor waiting for its level-up.</summary>
    public static SceneObject WhenResting(params IScenePart?[] parts) =>
        When(CharacterMetaStateEnum.Unselected, [Ui.Unless<CanCharacterLevelUpVisibility>(parts)]);

    static SceneObject When(CharacterMetaStateEnum state, IScenePart?[] parts) =>
        Ui.When(new CharacterMetaStateVisibility { visibleOn = [state] }, parts);

    /// <summary>
    /// Both wrappers test the same level and differ only in the inversion, so exactly one of the
    /// two applies to a character.
    /// </summary>
    static CharacterLevelVisibility Unhatched(bool invert) => new() { levels = [Character.UnhatchedLevel], invert = invert };
}
