/*
 * Drives a loaded level frame by frame until the run is won, lost or given up. Play loops through
 * Observe, which records a moment, OutcomeAt, which may end the run, and Step, which taps when a
 * cue is due and lets the game run on. The ball and the rooms are looked up on construction, so
 * the level must be entered before that.
 */
namespace Glimhop.Playtest;

/// <summary>Watches the ball through one run and taps at each cue.</summary>
public sealed class RouteRunner(Player player, Run run)
{
    private const float LongestRun = 150;
    private const float LongestRest = 12;
    private const float RestRadius = 0.3f;

    // The surface just jumped off must not answer the next cue.
    private const int FramesBetweenTaps = 3;

    private readonly CharacterPhysics ball = player.Game.Find<CharacterPhysics>();
    private readonly List<LevelRect> rooms = Stage.FindComponents<LevelRect>();
    private Moment restingSince;
    private int readyFrame;
    private int? dueFrame;

    private static LevelState State => LevelStateManager.instance.State;

    public void Play()
    {
        // The event belongs to the type, so a handler left behind by an exception would write
        // later pickups into this run's trace.
        Glim.Collected += OnGlim;
        try
        {
            run.End(PlayToTheEnd());
        }
        finally
        {
            Glim.Collected -= OnGlim;
        }
    }

    private Outcome PlayToTheEnd()
    {
        while (true)
        {
            var now = Observe();
            if (OutcomeAt(now) is { } outcome)
                return outcome;

            if (State == LevelState.Playing)
            {
                Step(now);
                continue;
            }

            run.Trace.Add($"{now}  {State}");
            player.GetPlaying();
        }
    }

    private Moment Observe()
    {
        Moment? previous = run.Moments.Count > 0 ? run.Moments[^1] : null;
        var now = Moment.After(previous, ball);
        run.Moments.Add(now);
        if (now.Footing != previous?.Footing)
            run.Trace.Add(now.ToString());
        // The anchor moves only once the ball is more than 0.3 away, so rocking to and fro within
        // that radius still counts as rest.
        if (Vector2.Distance(now.Position, restingSince.Position) > RestRadius)
            restingSince = now;
        return now;
    }

    private Outcome? OutcomeAt(Moment now) =>
        State == LevelState.Win ? Outcome.Won
        : State == LevelState.Dead ? Outcome.Died
        : !rooms.Exists(room => room.overlapRect(now.Position)) ? Outcome.LeftTheRooms
        : now.Seconds - restingSince.Seconds > LongestRest ? Outcome.CameToRest
        : now.Seconds > LongestRun ? Outcome.WentOnForEver
        : null;

    private void Step(Moment now)
    {
        var frame = run.Moments.Count;
        // With Late at 2, a cue that first holds at frame 100 makes the tap due at 102, even if
        // the cue lapses meanwhile; the next cue is then heeded from 105.
        if (frame >= readyFrame && run.Route.Cues.ElementAtOrDefault(run.Taps.Count)?.HoldsAt(now) == true)
            dueFrame ??= frame + run.Late;

        if (frame >= dueFrame)
        {
            // Added before Tap, because handlers of Tapping count this tap too.
            run.Taps.Add(now);
            run.Trace.Add($"{now}  TAP {run.Taps.Count}");
            (dueFrame, readyFrame) = (null, frame + FramesBetweenTaps);
            player.Tap(run);
        }

        player.Game.Host.RunFrames();
    }

    private void OnGlim(Glim glim)
    {
        var place = glim.Transform.Position;
        run.Trace.Add(FormattableString.Invariant($"        glim {place.X:0.0},{place.Y:0.0}"));
    }
}
