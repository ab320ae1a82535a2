/*
 * Builds the entry from an id and a character number, or from a reward row, where a missing or
 * unreadable number becomes 0.
 */
namespace Glimhop.Data;

/// <summary>A reward that unlocks a character.</summary>
public sealed class CharacterRewardConfigEntry(string? id, int characterId) : RewardConfigEntry(id)
{
    public readonly int characterId = characterId;

    public CharacterRewardConfigEntry(CsvReader reader) : this(reader.FindField(IdColumn), reader.FindInt(ParameterColumn))
    {
    }

    public override Reward.RewardType GetRewardType() => Reward.RewardType.Character;
}
