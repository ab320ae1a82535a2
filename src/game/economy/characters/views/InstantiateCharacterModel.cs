/*
 * Keeps one model instance for the bound character, with modelType choosing which of its templates
 * is used. A service change replaces the instance only when the character's id differs from the
 * one last placed. If the binding loses its character, the present model stays.
 */
namespace Glimhop.Economy;

/// <summary>Places one of the bound character's models below its object.</summary>
public sealed class InstantiateCharacterModel : InitializationBehaviour
{
    /// <summary>
    /// Must differ from every real id, or the character with that id would never get its model.
    /// </summary>
    private const int NoCharacter = -1;

    /// <summary>
    /// Read only while an instance is being made, so a later change shows no effect until another
    /// character is bound.
    /// </summary>
    public ModelTypeEnum modelType;

    private IBinding<Character> binding = null!;
    private SceneObject? instance;
    private int instantiatedCharacterID = NoCharacter;

    public enum ModelTypeEnum
    {
        SelectionShortcut,
        Skill,
        SelectedLevelNode,
        Sticky,
        Fail,
        Sleeping,
        Win,
        Selected,
        InProgress,
        SkillMove,
        FrozenIdle,
        FrozenInProgress,
    }

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (binding.Data is { } character && character.Id != instantiatedCharacterID)
            UpdateInstance(character);
    }

    private void UpdateInstance(Character character)
    {
        // Without a template the id goes back to NoCharacter, so the next service change tries
        // again instead of taking the character as placed.
        SceneObjectHelper.Destroy(instance);
        (instance, instantiatedCharacterID) = TemplateOf(character) is { } template
            ? (SceneObjectHelper.Instantiate(template, Transform), character.Id)
            : (null, NoCharacter);
    }

    /// <summary>
    /// A new enum member needs its own arm here; otherwise it falls through to null and no model
    /// appears.
    /// </summary>
    private Template? TemplateOf(Character character) => modelType switch
    {
        ModelTypeEnum.SelectionShortcut => character.selectionShortcutTemplate,
        ModelTypeEnum.Skill => character.skillTemplate,
        ModelTypeEnum.SelectedLevelNode => character.selectedLevelNodeTemplate,
        ModelTypeEnum.Sticky => character.stickyTemplate,
        ModelTypeEnum.Fail => character.failTemplate,
        ModelTypeEnum.Sleeping => character.sleepingTemplate,
        ModelTypeEnum.Win => character.winTemplate,
        ModelTypeEnum.Selected => character.selectedTemplate,
        ModelTypeEnum.InProgress => character.inProgressTemplate,
        ModelTypeEnum.SkillMove => character.skillMoveTemplate,
        ModelTypeEnum.FrozenIdle => character.frozenIdleTemplate,
        ModelTypeEnum.FrozenInProgress => character.frozenInProgressTemplate,
        _ => null,
    };
}
