namespace Glimhop.Levels;

/// <summary>What is shown for one kind of death.</summary>
public sealed record DeathEffect(CharacterDeathInformation.TypeOfDeath typeOfDeath, Template template);
