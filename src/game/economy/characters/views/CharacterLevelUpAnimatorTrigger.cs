namespace Glimhop.Economy;

/// <summary>Sets off the animator of its object at each level-up of the bound character.</summary>
public class CharacterLevelUpAnimatorTrigger : CharacterListener
{
    public const string Trigger = "trigger";

    protected override void OnLevelUp() => GetComponent<Animator>()?.SetTrigger(Trigger);
}

/// <summary>Does so only at the level-ups that also raise the skill level.</summary>
public sealed class CharacterLevelUpAnimatorTriggerMod5 : CharacterLevelUpAnimatorTrigger
{
    protected override void OnLevelUp()
    {
        if (binding.Data?.CharacterLevel % Character.skillLevelDivisor == 0)
            base.OnLevelUp();
    }
}
