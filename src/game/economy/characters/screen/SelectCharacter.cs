namespace Glimhop.Economy;

/// <summary>Makes the bound character the one to play with.</summary>
public sealed class SelectCharacter : CharacterButton
{
    private CharacterManager characterManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out characterManager));

    protected override void OnClicked(Character character) => characterManager.SelectedCharacter = character;
}
