namespace Glimhop.Economy;

/// <summary>Shows for an unlocked character.</summary>
public sealed class IsCharacterUnlockedVisibility : ACharacterInfoBindingVisibility
{
    protected override bool Holds(Character character) => character.IsUnlocked;
}

/// <summary>Shows for a character that has a level left to reach.</summary>
public sealed class MayCharacterLevelUpVisibility : ACharacterInfoBindingVisibility
{
    protected override bool Holds(Character character) => character.MayLevelUp;
}

/// <summary>Shows for a character that has been fed all it needs for its next level.</summary>
public sealed class CanCharacterLevelUpVisibility : ACharacterInfoBindingVisibility
{
    protected override bool Holds(Character character) => character.CanLevelUp;
}

/// <summary>Shows for a character that can grow no further.</summary>
public sealed class CharacterMaxLevelVisibility : BoundVisibility<Character>
{
    protected override bool Holds(Character character) => !character.MayLevelUp;
}

/// <summary>Shows while there are glims to feed, and the character has use for them.</summary>
public sealed class MaySpendGlimsOnCharacterVisibility : ACharacterInfoBindingVisibility
{
    private GlobalGlimProfile wallet = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out wallet));

    protected override bool Holds(Character character) => wallet.glims > 0 && character.MayLevelUp;
}
