namespace Glimhop.Economy;

/// <summary>Turns the character screen to the bound character.</summary>
public sealed class SwapCharacterButton : CharacterButton
{
    private CharacterViewManager viewManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out viewManager));

    protected override void OnClicked(Character character) => viewManager.ViewCharacter(character.Id);
}
