/*
 * Compares the bound character's level, or its remainder by the skill level divisor, with a list
 * of levels.
 */
namespace Glimhop.Economy;

/// <summary>Shows for a character at one of some levels.</summary>
public sealed class CharacterLevelVisibility : ACharacterInfoBindingVisibility
{
    public SkillLevelVisibilityCheckFunc checkFunc;
    public List<int> levels = [];
    public bool notOnLevel0;

    public enum SkillLevelVisibilityCheckFunc
    {
        FIXED,
        MODULO5,
    }

    protected override bool Holds(Character character)
    {
        var level = character.CharacterLevel;
        // Level 0 leaves remainder 0, so a list holding 0 would match it along with the divisor's
        // multiples; notOnLevel0 rules it out.
        return (level != 0 || !notOnLevel0)
            && levels.Contains(checkFunc == SkillLevelVisibilityCheckFunc.FIXED ? level : level % Character.skillLevelDivisor);
    }
}
