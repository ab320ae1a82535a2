namespace Glimhop.Play;

/// <summary>Shows its children if the character that plays can break the barrier above it.</summary>
public sealed class DoesCharacterHaveSpecialAttackVisibility : Visibility
{
    SpecialAttackCharacterCheck characterCheck = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out characterCheck));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(characterCheck.CharacterHasSpecialAttack());
    }
}
