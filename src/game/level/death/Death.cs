namespace Glimhop.Levels;

/// <summary>Names the kind of death that the lethal collider on its object deals.</summary>
public sealed class Death : InitializationBehaviour, IDeath
{
    public CharacterDeathInformation.TypeOfDeath typeOfDeath { get; init; }

    public CharacterDeathInformation.TypeOfDeath getTypeOfDeath() => typeOfDeath;
}
