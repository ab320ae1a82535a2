namespace Glimhop.Levels;

/// <summary>How and where the character died, for the effect that shows it.</summary>
public sealed record CharacterDeathInformation(
    CharacterDeathInformation.TypeOfDeath deathType, Vector2 deathPosition, Vector2 deathNormal)
{
    public enum TypeOfDeath
    {
        Default,
        Buzzsaw,
        Lazor,
        Squashed,
    }
}
