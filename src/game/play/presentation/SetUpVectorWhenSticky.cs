/*
 * Turns its object's up axis to the jump vector after each update while a flag, set from the
 * character's visual state, is true.
 */
namespace Glimhop.Play;

/// <summary>Stands its object on the goo that holds the character.</summary>
public sealed class SetUpVectorWhenSticky : LevelStateListeningInitializationBehaviour, IAfterUpdate
{
    CharacterIngameAnimationStateMachine state = null!;
    bool active;

    public void OnAfterUpdate()
    {
        if (active)
            Transform.PointUp(CharacterPhysics.jumpVector);
    }

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out state));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        // Changes outside play are ignored, so the flag keeps its last value through a pause.
        if (HasChanged(state) && IsPlaying)
            active = CharacterIngameAnimationStateMachine.State == CharacterVisibilityState.Sticky;
    }
}
