namespace Glimhop.Economy;

/// <summary>Shows for the character that is selected for play.</summary>
public sealed class IsCharacterSelectedVisibility : ACharacterInfoBindingVisibility
{
    private SelectedCharacterBinding selected = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out selected));

    protected override bool Holds(Character character) => selected.Data?.Id == character.Id;
}

/// <summary>Shows for the character that the character screen is turned to.</summary>
public sealed class IsCharacterShownInCharacterScreenVisibility : ACharacterInfoBindingVisibility
{
    private CharacterViewManager viewManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out viewManager));

    protected override bool Holds(Character character) => character.Id == viewManager.CurrentlyViewedCharacterId;
}

/// <summary>Shows while the character of its view is in one of some states.</summary>
public sealed class CharacterMetaStateVisibility : ServiceVisibility<CharacterRootBinding>
{
    public List<CharacterRootBinding.CharacterMetaStateEnum> visibleOn = [];

    protected override bool Holds(CharacterRootBinding view) => view.IsBound && visibleOn.Contains(view.CharacterMetaState);
}
