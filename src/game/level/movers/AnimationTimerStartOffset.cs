namespace Glimhop.Levels;

/// <summary>On a direct child of a mover or a rotor, puts that child's bodies ahead in the animation.</summary>
[SerializeWithLevel]
public sealed class AnimationTimerStartOffset : InitializationBehaviour
{
    [SerializeFieldWithLevel(0)]
    public float offset;
}
