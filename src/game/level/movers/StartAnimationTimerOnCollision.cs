namespace Glimhop.Levels;

/// <summary>Drives the timer above it by the character's contact with the colliders below it.</summary>
[SerializeWithLevel]
public sealed class StartAnimationTimerOnCollision : ExternalAnimationTimerController
{
    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        yield return SceneObject.WaitForColliders();
        foreach (var trigger in SceneObject.AddCharacterTriggers())
            trigger.AddOnCharacterCollision(OnSignal);
    }
}
