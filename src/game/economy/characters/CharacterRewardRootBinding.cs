/*
 * Turns a bound character reward into its character by looking up the row's character id in the
 * manager. With no reward, or one of another kind, the binding is left as it was.
 */
namespace Glimhop.Economy;

/// <summary>Publishes the character that the bound reward unlocks.</summary>
public sealed class CharacterRewardRootBinding : RootBinding<Character>
{
    private CharacterManager characterManager = null!;
    private IBinding<Reward> rewardBinding = null!;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out characterManager), GetService(out rewardBinding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (rewardBinding.Data?.config is CharacterRewardConfigEntry row)
            SetImmediate(characterManager.GetCharacter(row.characterId));
    }
}
