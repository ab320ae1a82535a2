namespace Glimhop.Play;

/// <summary>Shows the sign for one skill level if that is what the barrier above it asks for.</summary>
public sealed class SpecialAttackRectRequiredSkillLevelVisibility : Visibility
{
    public int skillLevel;

    SpecialAttackCharacterCheck specialAttackCharacterCheck = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out specialAttackCharacterCheck));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(specialAttackCharacterCheck.requiredSkillLevel == skillLevel);
    }
}
