namespace Glimhop.Play;

/// <summary>What the character is seen doing.</summary>
public enum CharacterVisibilityState
{
    Invisible,
    EmergeAnimation,
    Jumped,
    Normal,
    Sticky,
    Wall,
    Barrel,
    Falling,
    FinishAnim,
    Dead,
    SpecialAttack,
}
