namespace Glimhop.Play;

/// <summary>Holds the character still outside play, puts it back at a reset, and lets it go when play begins.</summary>
public sealed class CharacterStarter : LevelStateListeningInitializationBehaviour
{
    CharacterPhysics charPhysics = null!;
    Body rb = null!;
    Vector2 forceOnResume;

    /// <summary>Where a run begins: at the level's <see cref="StartPoint"/>, or else where the character was made.</summary>
    public Vector2 startPosition { get; private set; }

    public float resumeForceMultiplier { get; init; } = Feel.RespawnPush;

    public void StartAt(Vector2 position)
    {
        startPosition = position;
        HoldAt(position, Vector2.Zero);
    }

    protected override IEnumerable StartupEx()
    {
        rb = RequireComponent<Body>();
        StartAt(rb.Position);
        yield return WaitAll(base.StartupEx(), GetService(out charPhysics), WaitForServiceAlive<LevelCheckpointHandler>());
    }

    protected override void OnLevelReset() => HoldAt(startPosition, Vector2.Zero);

    protected override void OnLevelResetFromCheckpoint()
    {
        if (LevelCheckpointHandler.lastTriggeredRespawnableCheckpoint?.respawn is { } respawn)
            HoldAt(respawn.Transform.Position2D, respawn.restartVector);
        else
            OnLevelReset();
    }

    protected override void OnCharacterDies() => rb.IsKinematic = true;

    protected override void OnLevelStartOrResume() => StartRoutine(Release());

    void HoldAt(Vector2 position, Vector2 push)
    {
        rb.IsKinematic = true;
        rb.Position = position;
        rb.Rotation = 0;
        forceOnResume = push;
    }

    IEnumerable Release()
    {
        yield return Wait.PhysicsStep;

        // A pause can hold that step back until after a reset. And a barrel lets go by itself.
        if (!IsPlaying || charPhysics.IsInBarrel)
            yield break;

        rb.IsKinematic = false;
        if (forceOnResume == Vector2.Zero)
            yield break;
        var push = forceOnResume * resumeForceMultiplier;
        Log.Message(FormattableString.Invariant($"Added force {push}"));
        rb.AddForce(push, ForceMode.Impulse);
        CharacterIngameAnimationStateMachine.State = CharacterVisibilityState.Jumped;
        forceOnResume = Vector2.Zero;
    }
}
