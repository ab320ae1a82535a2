/*
 * Developer actions on one character: each writes to the saved progress under its Id, then marks
 * the character itself as changed.
 */
namespace Glimhop.Economy;

public sealed partial class Character
{
    public void Cheat_SetFedGlims(int glims)
    {
        Progress.SetFedGlimsThisLevel(Id, glims);
        SetChanged();
    }

    public void Cheat_LockCharacter()
    {
        Progress.Cheat_LockCharacter(Id);
        SetChanged();
    }
}
