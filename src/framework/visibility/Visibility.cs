/*
 * Turns a yes/no decision into active or inactive children, with optional waits and animations in
 * between. SetVisible records the decision, stops the routine of the previous one and starts Show
 * or Hide, which wait for the listed services, then for the animator's start-up and delay. Show
 * activates the children as its animation starts, while Hide leaves them active until its
 * animation ends. Deactivation forgets the decision, so the first one after it counts as initial
 * again.
 */
namespace Quillmere;

/// <summary>
/// The base of every condition that shows or hides the direct children of its object. A derived class computes a flag,
/// usually in <see cref="InitializationBehaviour.OnServiceChanged"/>, and hands it to <see cref="SetVisible"/>.
/// </summary>
[SerializeWithLevel]
public class Visibility : InitializationBehaviour
{
    public bool childrenActiveOnStartup;
    public List<SyncIniResetSruct> servicesToWaitForBeforeEmerging = [];
    public VisibilityAnimator? emergeAnimation;
    public List<SyncIniResetSruct> servicesToWaitForBeforeVanishing = [];
    public VisibilityAnimator? vanishAnimation;

    /// <summary>Whether the first decision after an activation shows the children at once, without waits or animation.</summary>
    public bool skipInitialEmergeAnimation;

    public bool skipInitialVanishAnimation;
    public bool invert;

    RoutineEx? visibilityRoutine;

    /// <summary>The decision, after <see cref="invert"/>; null while there is none. The children may lag behind it.</summary>
    public bool? IsVisible { get; protected set; }

    public bool? LastIsVisible { get; private set; }

    public void SetVisible(bool? isVisible)
    {
        if (!this.IsAlive)
            return;
        // A missing decision throws instead of counting as hidden. With invert on, true is stored
        // as false.
        bool visible = (isVisible ?? throw new ArgumentNullException(nameof(isVisible))) ^ invert;
        // A repeated decision ends here, so a derived class may call this at every change without
        // restarting a wait or an animation.
        if (IsVisible == visible)
            return;

        StopVisibilityRoutine();
        (LastIsVisible, IsVisible) = (IsVisible, visible);
        // Both properties are set before this, because the routine reads LastIsVisible to
        // recognise an initial decision and SetChildrenActive compares with IsVisible.
        StartRoutine(visible ? Show() : Hide(), ref visibilityRoutine);
        SetChanged();
    }

    /// <summary>Unless forced, a late call that no longer matches the decision is ignored.</summary>
    public void SetChildrenActive(bool isActive, bool force = false)
    {
        if (!force && IsVisible != isActive)
            return;
        IReadOnlyList<SceneObject> children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].SetActive(isActive);
    }

    public void StopVisibilityRoutine()
    {
        visibilityRoutine?.Stop();
        visibilityRoutine = null;
    }

    protected override IEnumerable StartupEx()
    {
        // Forced because IsVisible is null while there is no decision, and null matches neither
        // true nor false.
        SetChildrenActive(childrenActiveOnStartup, force: true);
        return base.StartupEx();
    }

    protected override void OnDeactivateEx()
    {
        StopVisibilityRoutine();
        // The next SetVisible can't be taken for a repeat now, and it moves this null into
        // LastIsVisible, which marks it as initial.
        IsVisible = null;
        base.OnDeactivateEx();
    }

    static bool IsPlaying(VisibilityAnimator? animator) => animator?.SyncState == SyncState.Sync;

    static void StopIfPlaying(VisibilityAnimator? animator)
    {
        if (IsPlaying(animator))
            animator?.StopAnimation();
    }

    static IEnumerable WaitUntilDue(VisibilityAnimator animator)
    {
        yield return WaitForServiceToInitialize(animator);
        for (double end = Time.RealExact + animator.delay; Time.RealExact < end;)
            yield return null;
    }

    IEnumerable Show()
    {
        if (LastIsVisible is not null || !skipInitialEmergeAnimation)
        {
            // Children left active by start-up or by an unfinished Hide must not show during the
            // wait. The decision is already true, so an unforced call would be ignored.
            if (servicesToWaitForBeforeEmerging.Count > 0 || emergeAnimation?.delay > 0)
                SetChildrenActive(false, force: true);
            yield return WaitForServices(servicesToWaitForBeforeEmerging);
            if (emergeAnimation is not null)
                yield return WaitUntilDue(emergeAnimation);

            // An emerge animation that is already playing runs on instead of starting over.
            if (!IsPlaying(emergeAnimation))
            {
                // Stopping comes before starting because StopAnimation clears the Animator's
                // controller, which would undo the start if both animations share one Animator.
                StopIfPlaying(vanishAnimation);
                emergeAnimation?.StartAnimation();
            }
        }
        SetChildrenActive(true);
    }

    IEnumerable Hide()
    {
        if (LastIsVisible is null && skipInitialVanishAnimation)
        {
            SetChildrenActive(false);
            yield break;
        }

        yield return WaitForServices(servicesToWaitForBeforeVanishing);
        if (vanishAnimation is not null)
            yield return WaitUntilDue(vanishAnimation);
        // A vanish animation that an earlier Hide started still has its listener, which hides the
        // children at the end.
        if (IsPlaying(vanishAnimation))
            yield break;

        StopIfPlaying(emergeAnimation);
        if (vanishAnimation is null)
        {
            SetChildrenActive(false);
            yield break;
        }
        // The call is not forced, so if the decision has turned back to visible by the time the
        // animation ends, the children stay active.
        vanishAnimation.OnNextAnimationEnded += () => SetChildrenActive(false);
        vanishAnimation.StartAnimation();
    }

    IEnumerable WaitForServices(List<SyncIniResetSruct> services) =>
        services.Count == 0 ? Enumerator.Enumerable_DoNothing : RunInTurn(services);

    IEnumerable RunInTurn(List<SyncIniResetSruct> services)
    {
        foreach (SyncIniResetSruct service in services)
        {
            if (service.IsOursToRun)
                service.behaviour.InterruptAndResetSyncronization();
        }
        // Each service starts only after the wait for the one before it, so durations add up: two
        // VisibilityDelayers of 1 and 2 seconds, both with resetAndStart, take about 3 seconds.
        for (int i = 0; i < services.Count; i++)
        {
            if (services[i].IsOursToRun)
                services[i].behaviour.StartSyncronization(SyncMode.Auto, this);
            yield return WaitForServiceSync(services[i].behaviour);
        }
    }

    /// <summary>A sync to wait for before showing or hiding, and whether the visibility itself sets it off.</summary>
    public readonly record struct SyncIniResetSruct(SyncInitializationBehaviour behaviour, bool resetAndStart)
    {
        internal bool IsOursToRun => resetAndStart && behaviour.IsAlive && behaviour.Enabled;
    }
}
