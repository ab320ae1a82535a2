/*
 * Sets an unlocked character to level -1 and logs an error for one that is not unlocked; the
 * profile is marked changed either way.
 */
namespace Glimhop.Economy;

public sealed partial class CharacterProfile
{
    public void Cheat_LockCharacter(int id)
    {
        if (isCharacterUnlocked(id))
            SetCharacterLevel(id, CharacterManager.lowestCharacterLevel);
        else
            Log.Error("Character is not unlocked!");
        SetChanged();
    }
}
