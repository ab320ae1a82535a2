/*
 * Reads the selected character from the manager on demand and keeps no copy, so it only has to
 * pass the manager's changes on to its own listeners.
 */
namespace Glimhop.Economy;

/// <summary>Publishes the character that is selected for play.</summary>
public sealed class SelectedCharacterBinding : Binding<Character>
{
    private CharacterManager characterManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out characterManager));

    protected override Character? GetData() => characterManager.SelectedCharacter;

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(characterManager))
            SetChanged();
    }
}
