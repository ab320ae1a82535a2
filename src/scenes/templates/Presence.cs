namespace Glimhop.Scenes;

/// <summary>How level objects come and go with a condition. Only their child "Look" is animated, never a collider.</summary>
public static class Presence
{
    public const string Look = "Look";

    const float EmergeSeconds = 0.22f;
    const float VanishSeconds = 0.25f;

    public static Track[] Shrinking => Track.Scale(Curve.Through(1, 1.12f, 0.6f, 0), Look);

    /// <summary>Shows the parts, without ceremony, while the condition holds.</summary>
    public static SceneObject While(string name, Visibility condition, params IScenePart[] parts) =>
        new(name, [condition, .. parts]);

    /// <summary>Pops the parts in and plays them out. Colliders among them give way as soon as they begin to leave.</summary>
    /// <param name="sound">That of their leaving. Without one they also return in silence.</param>
    public static SceneObject Animated(Visibility condition, Track[] leaving, string? sound, params IScenePart[] parts)
    {
        condition.skipInitialEmergeAnimation = condition.skipInitialVanishAnimation = true;
        condition.emergeAnimation = new EmergeVisibilityAnimator
        {
            controller = Emerging(EmergeSeconds, Track.Scale(Curve.Overshoot(0.5f, 1), Look),
                sound is null ? null : AudioIds.Reappear),
        };
        condition.vanishAnimation = new VanishVisibilityAnimatorDeactivateAllColliders { controller = Vanishing(leaving, sound) };
        return While("Present", condition,
            [new Animator { UsesRealTime = true }, condition.emergeAnimation, condition.vanishAnimation, .. parts]);
    }

    public static AnimatorController Emerging(float seconds, Track[] tracks, string? sound = null) => new(
        new AnimatorState("Idle"),
        new AnimatorState("Emerge", seconds, tracks)
        {
            Trigger = EmergeVisibilityAnimator.Trigger,
            OnStart = Sounding(sound),
            OnEnd = owner => owner.RequireComponent<EmergeVisibilityAnimator>().EmergeAnimationFinished(),
        });

    static AnimatorController Vanishing(Track[] tracks, string? sound) => new(
        new AnimatorState("Idle"),
        new AnimatorState("Vanish", VanishSeconds, tracks)
        {
            Trigger = VanishVisibilityAnimator.Trigger,
            OnStart = Sounding(sound),
            OnEnd = owner => owner.RequireComponent<VanishVisibilityAnimator>().VanishAnimationFinished(),
        });

    static Action<SceneObject>? Sounding(string? sound) =>
        sound is null ? null : owner => AudioController.Play(sound, owner.Transform);
}
