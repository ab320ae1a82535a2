/*
 * Keeps one static state that other classes write directly, while the component registered in
 * instance announces changes and translates level states into character states. Startup and each
 * level reset return it to Invisible.
 */
namespace Glimhop.Play;

/// <summary>Holds the character's visual state, which anything may set, and announces its changes to the presentation.</summary>
public sealed class CharacterIngameAnimationStateMachine : LevelStateListeningInitializationBehaviour
{
    static CharacterIngameAnimationStateMachine? instance;

    static CharacterIngameAnimationStateMachine() => ClassState.OnReset(() =>
    {
        instance = null;
        State = CharacterVisibilityState.Invisible;
    });

    public static new CharacterVisibilityState State
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // Before startup has registered an instance the value is stored, but nothing is
            // announced.
            instance?.SetChanged();
        }
    }

    protected override IEnumerable StartupEx()
    {
        // The last level may have been left in any state.
        State = CharacterVisibilityState.Invisible;
        yield return base.StartupEx();
        instance = this;
        levelStateManager.StateChanged += FollowLevelState;
    }

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        // Startup registers the instance just before it subscribes, so a component torn down
        // earlier has nothing to undo.
        if (instance != this)
            return;
        instance = null;
        levelStateManager.StateChanged -= FollowLevelState;
    }

    protected override void OnLevelReset() => State = CharacterVisibilityState.Invisible;

    /// <summary>
    /// Level states without a look of their own assign the present value again, which the setter
    /// ignores, so Jumped survives a pause.
    /// </summary>
    static void FollowLevelState(LevelState levelState) => State = levelState switch
    {
        LevelState.StartAnimations or LevelState.ContinueFromCheckpointStartAnimations =>
            CharacterVisibilityState.EmergeAnimation,
        LevelState.Dead => CharacterVisibilityState.Dead,
        LevelState.SpecialAttack => CharacterVisibilityState.SpecialAttack,
        _ => State,
    };
}
