namespace Glimhop.Engine;

/// <summary>
/// Plays the states of a controller on its object and those below. Disabling it freezes the pose; deactivating the object
/// or swapping the controller restores the resting pose and starts over.
/// </summary>
public sealed class Animator : Component
{
    readonly HashSet<string> triggers = [];
    readonly Dictionary<string, float> parameters = [];
    readonly List<(Track Track, SceneObject Target, float Resting)> playing = [];
    readonly List<Renderer> shown = [];
    float elapsed;
    bool ended;

    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Rewind();
        }
    }

    /// <summary>Plays on while the game is frozen.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>
    /// Out of every camera's sight, its clock and states go on but its pose is not written, so that it is in step when it is
    /// seen again. For an animation that only shows: it is judged by the renderers at and below its object, and it never
    /// rests where a collider would rest with it, so that the physics do not depend on what is seen.
    /// </summary>
    public bool CullsOutOfSight { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Null until the animator has played its first frame.</summary>
    public AnimatorState? State { get; private set; }

    /// <summary>The trigger stays set until a state takes it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Jumps to a fraction of a state's length; without a name, of the current or first state.</summary>
    public void Play(string? stateName = null, float progress = 0)
    {
        if (Controller is not null)
            Enter(stateName is null ? State ?? Controller.States[0] : Controller[stateName], progress);
    }

    protected override void OnComponentDisabled()
    {
        if (!SceneObject.ActiveInHierarchy)
            Rewind();
    }

    internal void Advance()
    {
        if (Controller is null)
            return;
        if (TakeTransition(Controller) is { } next)
        {
            Enter(next);
            if (next.PlaysInItsFirstFrame && State == next)
                PlayOn(next);
        }
        else if (State is null)
            Enter(Controller.States[0]);
        else if (!ended)
            PlayOn(State);
    }

    AnimatorState? TakeTransition(AnimatorController controller)
    {
        for (int i = 0; i < controller.States.Count; i++)
        {
            AnimatorState state = controller.States[i];
            if ((state.Trigger is { } trigger && triggers.Count > 0 && triggers.Remove(trigger))
                || (state != State && state.When?.Invoke(this) == true))
                return state;
        }
        return null;
    }

    void Enter(AnimatorState state, float progress = 0)
    {
        RestorePose();
        (State, elapsed, ended) = (state, progress * state.Seconds, false);
        foreach (Track track in state.Tracks)
        {
            SceneObject target = SceneObject.Find(track.Path)
                ?? throw new InvalidOperationException($"{SceneObject.Path} has no \"{track.Path}\" to animate.");
            playing.Add((track, target, track.Read(target)));
        }
        shown.Clear();
        if (CullsOutOfSight && SceneObject.GetComponentInChildren<Collider>(includeInactive: true) is null)
            SceneObject.GetComponentsInChildren(includeInactive: true, shown);
        Pose(state);
        state.OnStart?.Invoke(SceneObject);
    }

    void PlayOn(AnimatorState state)
    {
        elapsed += Speed * (UsesRealTime ? Time.RealDelta : Time.Delta);
        bool reachedEnd = elapsed >= state.Seconds;
        if (reachedEnd && state.Loops && state.Seconds > 0)
            elapsed %= state.Seconds;
        else
            ended = reachedEnd;
        if (!CullsOutOfSight || !IsOutOfSight())
            Pose(state);
        if (!reachedEnd)
            return;

        state.OnEnd?.Invoke(SceneObject);
        if (state.Next is { } next && State == state && ended)
            Play(next);
    }

    void Pose(AnimatorState state)
    {
        float progress = state.Seconds > 0 ? Maths.Clamp01(elapsed / state.Seconds) : 1;
        if (state.OffsetParameter is { } offset)
            progress = Maths.Repeat(progress + GetFloat(offset), 1);
        for (int i = 0; i < playing.Count; i++)
        {
            (Track track, SceneObject target, float rest) = playing[i];
            if (target.IsAlive)
                track.Write(target, track.Combine(rest, track.Curve.Evaluate(progress)));
        }
    }

    bool IsOutOfSight()
    {
        if (shown.Count == 0)
            return false;
        foreach (var renderer in shown)
        {
            if (!DrawingOrder.IsOutOfSight(renderer))
                return false;
        }
        return true;
    }

    void Rewind()
    {
        RestorePose();
        triggers.Clear();
        State = null;
    }

    void RestorePose()
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            (Track track, SceneObject target, float rest) = playing[i];
            if (target.IsAlive)
                track.Write(target, rest);
        }
        playing.Clear();
    }
}
