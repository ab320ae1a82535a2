/*
 * Hands the selected character's id and level to the CharacterPart components below it from its
 * service-change hook.
 */
namespace Glimhop.Play;

/// <summary>Dresses the parts below it as the selected character.</summary>
public sealed class CharacterCostume : InitializationBehaviour
{
    CharacterManager characters = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out characters));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        var selected = characters.SelectedCharacter;
        // Inactive parts are dressed too, so one shown later already has the right look. With
        // nothing selected, the starter at level 0 gets look "1".
        foreach (var part in SceneObject.GetComponentsInChildren<CharacterPart>(includeInactive: true))
            part.Dress(selected?.Id ?? Character.StarterId, selected?.CharacterLevel ?? 0);
    }
}
