/*
 * Ends the run when something on the character's layer overlaps the portal during play. FinReached
 * first records the progress, then reports the finish to the level state manager, ties the
 * character to the portal by a spring and schedules the effect. OnLevelReset takes all of this
 * back except the recorded progress, whether the effect has spawned or is still waiting, so the
 * portal can serve the next attempt.
 */
namespace Glimhop.Levels;

/// <summary>The portal that ends a level: it wins the run and draws the character in.</summary>
public sealed class Finish : LevelStateListeningInitializationBehaviour, IOverlapBegin
{
    const float PulledInDistance = 0.005f;

    CharacterPhysics charPhysics = null!;
    LevelPackages levelPackages = null!;
    IBinding<LevelInfo> levelBinding = null!;
    Rating? rating;
    SpringJoint joint = null!;
    SceneObject? instantiatedFinishEffect;
    RoutineEx? instantiateFinishEffectCo;

    public Template? finishEffect { get; init; }
    public float finishEffectDelay { get; init; } = 3;

    /// <summary>Shown only while a level is being laid out.</summary>
    public SceneObject? editorMarker { get; init; }

    public void OnOverlapBegin(Collider other)
    {
        if (!IsPlaying || other.SceneObject.Layer != PhysicsLayers.Character)
            return;
        FinReached();
        AudioController.Play(AudioIds.FinishPortal, Transform);
    }

    protected override IEnumerable StartupEx()
    {
        Poolable.Preload(finishEffect);
        editorMarker?.SetActive(false);
        joint = RequireComponent<SpringJoint>();
        yield return WaitForServiceAlive<CharacterPhysics>();
        yield return WaitAll(base.StartupEx(),
            GetService(out charPhysics), GetService(out levelPackages), GetService(out levelBinding), TryGetService(out rating));
    }

    protected override void OnLevelReset()
    {
        // The body belongs to the character, not to the portal, so what FinReached set on it has
        // to be undone here. Drag goes back to 0, not to a remembered value.
        joint.ConnectedBody = null;
        charPhysics.CharacterBody.FreezeRotation = false;
        charPhysics.CharacterBody.LinearDrag = 0;
        // The effect may be gone before the reset comes, so only a live one is destroyed.
        if (instantiatedFinishEffect is { IsAlive: true })
            SceneObjectHelper.DestroyImmediate(instantiatedFinishEffect);
        instantiatedFinishEffect = null;
        // A reset within the delay would otherwise let the effect of the old finish appear in the
        // new attempt.
        instantiateFinishEffectCo?.Stop();
        instantiateFinishEffectCo = null;
    }

    public void FinReached()
    {
        // Before the win, which is what marks the level done.
        if (levelBinding.Data is { } level && !level.IsTargetDone())
        {
            levelPackages.SelectedLevelPackage!.SelectNextLevelOnNextSceneLoad();
            // The rating service is optional; without it this assignment is skipped.
            rating?.lastNewlyFinishedLevel = level;
        }

        levelStateManager.FinishReached();
        CharacterIngameAnimationStateMachine.State = CharacterVisibilityState.FinishAnim;
        joint.ConnectedBody = charPhysics.CharacterBody;
        joint.Distance = PulledInDistance;
        charPhysics.CharacterBody.FreezeRotation = true;

        // The spring alone would keep the character circling for ever.
        charPhysics.CharacterBody.LinearDrag = Feel.FinishDrag;
        if (finishEffect is not null)
            instantiateFinishEffectCo = StartRoutine(InstantiateFinishEffect());
    }

    IEnumerable InstantiateFinishEffect()
    {
        yield return Wait.Seconds(finishEffectDelay);
        instantiatedFinishEffect = Effects.Spawn(finishEffect, Transform.Position2D);
        // The routine is over, so a later reset finds only the spawned effect to remove.
        instantiateFinishEffectCo = null;
    }
}
