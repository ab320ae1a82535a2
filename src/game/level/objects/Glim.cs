/*
 * Holds two flags: whether it is collected now, and whether it was at the last checkpoint saved.
 * Pickup, full reset and checkpoint restart change the first through Set, which keeps collider and
 * renderers in step with it. Only a change to collected goes on to the sound, the effect, the
 * event and the analytics.
 */
namespace Glimhop.Levels;

/// <summary>The collectible. A restart at a checkpoint brings back those collected since.</summary>
public sealed class Glim : LevelStateListeningInitializationBehaviour, IOverlapBegin
{
    CharacterPhysics charPhysics = null!;
    CircleCollider coll = null!;
    bool collected;
    bool collectedCP;

    /// <summary>
    /// A static event would otherwise hold on to its subscribers past a reset of the class state.
    /// </summary>
    static Glim() => ClassState.OnReset(() => Collected = null);

    public static event Action<Glim>? Collected;

    /// <summary>How many glims it is worth.</summary>
    public int GlimCount { get; init; } = 1;

    public IReadOnlyList<Renderer> rend { get; init; } = [];
    public Template? collectEffectTemplate { get; init; }

    public void OnOverlapBegin(Collider other)
    {
        if (other == charPhysics.characterCollider)
            Set(true);
    }

    protected override IEnumerable StartupEx()
    {
        Poolable.Preload(collectEffectTemplate);
        coll = RequireComponent<CircleCollider>();
        yield return WaitAll(base.StartupEx(), GetService(out charPhysics));
        AtEveryCheckpoint(SaveAtCheckpoint);
    }

    protected override void OnLevelReset() => Set(false);

    protected override void OnLevelResetFromCheckpoint()
    {
        // Collected after the checkpoint, the flags are true and false, and Set(false) brings it
        // back. Equal flags need no call, and Set(true) would announce the pickup again.
        if (collectedCP != collected)
            Set(collectedCP);
    }

    void SaveAtCheckpoint(int barrierId) => collectedCP = collected;

    void Set(bool isCollected)
    {
        collected = isCollected;
        coll.Enabled = !collected;
        foreach (var renderer in rend)
            renderer.Enabled = !collected;
        if (!collected)
            return;

        AudioController.Play(AudioIds.CollectGlim, Transform);
        Effects.Spawn(collectEffectTemplate, Transform.Position2D);
        Collected?.Invoke(this);
        LevelAnalytic.CollectGlim(this);
    }
}
