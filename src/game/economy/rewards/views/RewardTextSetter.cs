/*
 * Turns the bound reward into a label: a localized puzzle header, a character's name, or an amount
 * in digits. GetText first compares the reward's type with the configured rewardType and then
 * picks the wording by the class of the config row. With no reward bound it returns null instead
 * of an empty text.
 */
using System.Globalization;

namespace Glimhop.Economy;

/// <summary>Names the bound reward, or gives its amount. A reward of another type than its own leaves it empty.</summary>
public sealed class RewardTextSetter : UIText<IBinding<Reward>>
{
    public Reward.RewardType rewardType;

    private Localizer localizer = null!;
    private PuzzleManager puzzleManager = null!;
    private CharacterManager characterManager = null!;

    /// <summary>
    /// Fetches only the manager that rewardType calls for and leaves the other one null. GetText
    /// depends on its type check coming first, because the later arms use these managers without
    /// testing them.
    /// </summary>
    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out localizer));
        if (rewardType == Reward.RewardType.PuzzleTile)
            yield return GetService(out puzzleManager);
        else if (rewardType == Reward.RewardType.Character)
            yield return GetService(out characterManager);
    }

    protected override string? GetText(IBinding<Reward> binding) => binding.Data?.config switch
    {
        null => null,
        var row when row.GetRewardType() != rewardType => "",
        PuzzleTileRewardConfigEntry tile when puzzleManager.PuzzleExists(tile.puzzleName) =>
            localizer.Text("LC_PuzzleHeader").Replace("{number}", Digits(puzzleManager.getPuzzle(tile.puzzleName).index)),
        CharacterRewardConfigEntry character => characterManager.GetCharacter(character.characterId)?.name ?? "",
        CoinsRewardConfigEntry coins => Digits(coins.amount),
        GlimsRewardConfigEntry glims => Digits(glims.amount),
        EnergyRewardConfigEntry energy => Digits(energy.amount),
        _ => "",
    };

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
