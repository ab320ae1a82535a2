namespace Glimhop.Progression;

/// <summary>Holds once one of some characters is unlocked or, with none named, any second character.</summary>
public sealed class CharacterUnlockedProTipRequirement : AProTipRequirement
{
    public List<int> characterIds = [];

    private CharacterManager characterManager = null!;

    public override bool isRequirementMet() => characterIds.Count == 0
        ? characterManager.unlockedCharacters.Count > 1
        : characterManager.unlockedCharacters.Exists(character => characterIds.Contains(character.Id));

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out characterManager));
}
