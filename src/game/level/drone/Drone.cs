/*
 * Follows the character with a smoothed pull until the finish is reached, then flies into the
 * portal and shrinks. Which of the two OnUpdate does depends on finishingPosition, set in
 * OnCharacterReachesFinish. Apart from that movement, each Glim.Collected event starts a short
 * lightning bolt and refills the progress bar. DroneSpawner creates the drone and assigns its
 * character.
 */
namespace Glimhop.Levels;

/// <summary>A companion that hovers over the character, zaps each glim it picks up, and shows the share collected.</summary>
public sealed class Drone : LevelStateListeningInitializationBehaviour, IUpdate
{
    public const string VisualName = "Visual";

    const float ShrinkDistance = 1.5f;
    const float ShrinkSeconds = 2;
    /// <summary>
    /// Shrinking ends just above zero, so the scale never collapses entirely.
    /// </summary>
    const float SmallestScale = 0.001f;

    public Transform? character;
    public float maximumSpeed = 30;
    public float smoothTime = 1;
    public Vector3 positionOffset = new(0, 1.5f, 0);
    public Color lightningStartColor;
    public Color lightningEndColor;
    public float lightningTime = 0.3f;
    public Template? collectEffectTemplate;

    /// <summary>
    /// Each follower keeps its own velocity between frames, so the three movements must not share
    /// one.
    /// </summary>
    readonly SmoothFollow toPortal = new(smoothTime: 0.5f, maximumSpeed: 50);
    readonly SmoothFollow toCentre = new(smoothTime: 0.2f, maximumSpeed: 100);
    SmoothFollow toCharacter = null!;
    IBinding<GlimAnalytic> glimAnalytic = null!;
    LineRenderer lineR = null!;
    Animator animator = null!;
    int totalGlims;
    /// <summary>
    /// Null while the drone follows the character. It also stays null if the scene has no Finish,
    /// and the drone then keeps following.
    /// </summary>
    Vector3? finishingPosition;
    Vector3 finishingStartScale;
    float finishingScaleTime;

    public required Transform progressBar { get; init; }
    public required Transform effectParent { get; init; }
    public float collectedGlimPercentage { get; private set; }

    public void OnUpdate()
    {
        if (finishingPosition is { } portal)
            FlyInto(portal);
        else if (character is not null)
            Transform.Position = toCharacter.Step(Transform.Position, character.Position + positionOffset);
    }

    public void OnGlimCollected(Glim glim)
    {
        StartRoutine(Lightning(glim));
        if (collectEffectTemplate is not null)
            SceneObjectHelper.Instantiate(collectEffectTemplate, effectParent, activation: ActivationType.AlwaysActivate);

        // The run counts this glim only after the event, so it is added here, or the bar would never fill.
        Fill((float)((glimAnalytic.Data?.GetGlimCount() ?? 0) + glim.GlimCount) / totalGlims);
    }

    protected override IEnumerable StartupEx()
    {
        Poolable.Preload(collectEffectTemplate);
        // Built here rather than in the field initializer, because it needs the instance's own
        // smoothTime and maximumSpeed.
        toCharacter = new SmoothFollow(smoothTime, maximumSpeed);
        lineR = RequireComponent<LineRenderer>();
        Fill(0);
        // First throws if no child animator sits on an object with this name.
        animator = SceneObject.GetComponentsInChildren<Animator>().First(found => found.SceneObject.Name == VisualName);
        // By worth, not by pickup, so that a glim worth three cannot take the bar past full.
        totalGlims = Stage.FindComponents<Glim>().Sum(glim => glim.GlimCount);
        yield return WaitAll(base.StartupEx(), GetService(out glimAnalytic));
        Glim.Collected += OnGlimCollected;
    }

    protected override void OnTeardownEx()
    {
        // The event is static and would otherwise keep calling the drone, and hold on to it, after
        // teardown.
        Glim.Collected -= OnGlimCollected;
        base.OnTeardownEx();
    }

    protected override void OnCharacterReachesFinish()
    {
        finishingPosition = Stage.FindComponent<Finish>()?.Transform.Position;
        // Taken once, because every shrinking step is interpolated from this fixed scale and not
        // from the current one.
        finishingStartScale = Transform.LocalScale;
        // From here on FlyInto moves the animator's transform itself, drawing it to the drone's
        // centre.
        animator.Enabled = false;
    }

    void Fill(float share)
    {
        // With 10 glims in the level, 3 counted and one worth 2 just picked up, the share is 0.5
        // and the bar has half its full height.
        collectedGlimPercentage = share;
        progressBar.LocalScale = new Vector3(1, share, 1);
    }

    void FlyInto(Vector3 portal)
    {
        Transform.Position = toPortal.Step(Transform.Position, portal);
        animator.Transform.LocalPosition = toCentre.Step(animator.Transform.LocalPosition, Vector3.Zero);
        // The shrinking clock runs only within 1.5 units of the portal. After 1 of the 2 seconds,
        // a scale of 1 has come down to about 0.5.
        if (Vector3.Distance(Transform.Position, portal) >= ShrinkDistance)
            return;
        finishingScaleTime += Time.Delta;
        Transform.LocalScale =
            Vector3.Lerp(finishingStartScale, new Vector3(SmallestScale), Maths.Clamp01(finishingScaleTime / ShrinkSeconds));
    }

    IEnumerable Lightning(Glim glim)
    {
        // Both ends are read anew each frame, so the bolt stays attached while the drone moves. At
        // 0.15 of 0.3 seconds its colours are half faded.
        for (var elapsed = 0f; elapsed < lightningTime; elapsed += Time.Delta)
        {
            lineR.SetPoints(effectParent.Position2D, glim.Transform.Position2D);
            lineR.StartColor = Color.Lerp(lightningStartColor, Color.Clear, elapsed / lightningTime);
            lineR.EndColor = Color.Lerp(lightningEndColor, Color.Clear, elapsed / lightningTime);
            yield return null;
        }
    }
}
