namespace Glimhop.Engine;

/// <summary>A clip of tracks, with what leads to it and what follows it. One that neither loops nor leads on holds its last pose.</summary>
public sealed class AnimatorState(string name, float seconds = 0, params IReadOnlyList<Track> tracks)
{
    public string Name => name;

    public float Seconds => seconds;

    public IReadOnlyList<Track> Tracks => tracks;

    public bool Loops { get; init; }

    /// <summary>The trigger that starts this state from any state, itself included.</summary>
    public string? Trigger { get; init; }

    /// <summary>Starts this state from any other while it holds, as in <c>animator => animator.GetBool("open")</c>.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>The state that follows when the clip ends.</summary>
    public string? Next { get; init; }

    /// <summary>A float parameter that shifts a looping clip by that fraction of its length.</summary>
    public string? OffsetParameter { get; init; }

    /// <summary>
    /// Moves on by its first frame's time in that frame, for a clip that begins from the pose it finds, whose first pose
    /// would look the same as the frame before.
    /// </summary>
    public bool PlaysInItsFirstFrame { get; init; }

    /// <summary>Called with the animator's object when the state begins.</summary>
    public Action<SceneObject>? OnStart { get; init; }

    /// <summary>Called with the animator's object each time the clip ends.</summary>
    public Action<SceneObject>? OnEnd { get; init; }
}
