namespace Glimhop.Levels;

/// <summary>What movers and rotors share: the bodies below them are posed anew at every tick of their timer.</summary>
public abstract class TimedBodyAnimation : ASerializeWithLevelBase, ITimedAnimation
{
    protected readonly List<OffsetAnimation> offsetAnimations = [];

    AnimationTimer timer = null!;
    bool bodiesUnregistered;

    bool IsBeingSetUp => levelStateManager.State
        is LevelState.Unloaded or LevelState.Reset or LevelState.ResetFromCheckpoint or LevelState.CameraRepositioning;

    public abstract Curve? getAnimationCurve();

    public abstract float getStartTimeOffset();

    public abstract float getAnimationSpeedFactor();

    public void UnregisterFromAnimation(Body body)
    {
        if (offsetAnimations.Find(each => each.rb == body) is { } found)
            bodiesUnregistered |= offsetAnimations.Remove(found);
    }

    public void FindBodies()
    {
        offsetAnimations.Clear();
        foreach (var child in SceneObject.Children)
        {
            var offset = child.GetComponent<AnimationTimerStartOffset>()?.offset ?? 0;
            foreach (var body in child.GetComponentsInChildren<Body>(includeInactive: true))
                offsetAnimations.Add(new OffsetAnimation(body, offset));
        }
    }

    protected abstract void Animate(float time);

    protected float CurveValue(OffsetAnimation animation, float time) =>
        getAnimationCurve()?.Evaluate(getAnimationSpeedFactor() * time + getStartTimeOffset() + animation.offset) ?? 0;

    /// <summary>A reset must show at once, even with time stopped, and must not sweep the body through the level.</summary>
    protected bool Travels(Body body) => body.SceneObject.ActiveInHierarchy && !IsBeingSetUp;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out timer));
        foreach (var offset in SceneObject.GetComponentsInChildren<RigidBodyOffset>(includeInactive: true))
            yield return WaitForServiceSync(offset);

        FindBodies();
        if (offsetAnimations.Count == 0)
            Log.Error($"The {GetType().Name} needs a child with a 2D rigid body attached.", SceneObject);
        timer.OnTick += Animate;
        Animate(0);
    }

    // An item on board returns to its first place after the timer's reset, and a timer at rest would not fetch it from there.
    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (IsBeingSetUp)
            Animate(timer.curTime);
    }

    protected override void OnLevelReset()
    {
        if (bodiesUnregistered)
            FindBodies();
    }
}
