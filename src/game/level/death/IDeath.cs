namespace Glimhop.Levels;

/// <summary>Something lethal that kills in a way of its own.</summary>
public interface IDeath
{
    CharacterDeathInformation.TypeOfDeath getTypeOfDeath();
}
