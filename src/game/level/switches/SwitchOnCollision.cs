namespace Glimhop.Levels;

/// <summary>On while the character touches one of the colliders below it.</summary>
[SerializeWithLevel]
public sealed class SwitchOnCollision : Switch
{
    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        yield return SceneObject.WaitForColliders();
        foreach (var trigger in SceneObject.AddCharacterTriggers())
            trigger.AddOnCharacterCollision(OnCollision);
    }

    void OnCollision(bool isTouching)
    {
        if (IsPlaying && IsSwitchPressable())
            IsOn = isTouching;
    }
}
