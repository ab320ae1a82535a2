/*
 * Pairs the character list with the selected id, a masked int that starts at 1.
 */
using Glimhop.Data.ModelDataTypes;

namespace Glimhop.Data;

/// <summary>The saved character roster.</summary>
public sealed class SerializedCharacters
{
    public HackerSafeInt selectedCharacterId = new(1);
    public List<SerializedCharacter> serializedCharacters = [];
}
