namespace Glimhop.Levels;

/// <summary>Makes a glim perk up while something is near it.</summary>
public sealed class GlimWaker : LevelStateListeningInitializationBehaviour, IOverlapBegin, IOverlapEnd
{
    public const string WakeTrigger = "wakeUp";
    public const string SleepTrigger = "sleep";

    public required Animator animator { get; init; }

    public void OnOverlapBegin(Collider other) => animator.SetTrigger(WakeTrigger);

    public void OnOverlapEnd(Collider other) => animator.SetTrigger(SleepTrigger);
}
