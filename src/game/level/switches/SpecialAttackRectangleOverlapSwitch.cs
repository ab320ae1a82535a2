namespace Glimhop.Levels;

/// <summary>Turns on when the character enters its zone, and sets off the special attack.</summary>
[SerializeWithLevel]
public sealed class SpecialAttackRectangleOverlapSwitch : Switch, IOverlapBegin
{
    public void OnOverlapBegin(Collider other)
    {
        if (!MayBeThrownBy(other))
            return;
        IsOn = true;
        levelStateManager.SpecialAttack();
        AudioController.Play(AudioIds.BreakCharacterBarrier);
    }
}
