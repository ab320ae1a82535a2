using System.Diagnostics;

namespace Glimhop.Playtest;

/// <summary>Measures the game's own work on the headless host: frames, allocations, draw calls, loading and the heap.</summary>
public sealed class Bench(GameDriver game, TextWriter output)
{
    /// <summary>The level with the most to simulate and draw, fixed so that noise cannot pick another.</summary>
    public const string BusiestLevel = "caves_3";

    // Frames right after play begins still warm up caches and pools; steady play comes after them.
    private const int WarmUpFrames = 120;

    // Long enough for a steady median of a screen at rest, short enough to keep the bench quick.
    private const int StillFrames = 240;

    // Runs of the roomiest level's route, and of it stacked, alternated. The machine runs the whole process at one of two
    // speeds, nearly a factor of two apart, for stretches of a fraction of a second up to seconds; over eight runs each
    // frame of the route meets the quicker one at least once.
    private const int RouteRuns = 8;

    private readonly Player player = new(game);
    private readonly Dictionary<string, FrameSamples> play = [];
    private readonly Dictionary<string, FrameSamples> loading = [];
    private (int Count, string Where) mostDrawCalls = (0, "");
    private string current = "";
    private int playingFrames;
    private FrameSamples? entering;

    private static LevelState State => Stage.FindComponent<LevelStateManager>()?.State ?? LevelState.Unloaded;

    private static IEnumerable<LevelInfo> Levels => LevelPackages.instance.Targets.OfType<LevelInfo>();

    /// <summary>The calls that the window's renderer makes for the frame painted last: one for each batch that has triangles.</summary>
    private static int DrawCalls
    {
        get
        {
            var count = 0;
            foreach (var batch in Painter.Frame.Batches)
                count += batch.Indices.IsEmpty ? 0 : 1;
            return count;
        }
    }

    public void Run(int rounds)
    {
        var levels = Levels.Where(HasRoutes).Select(level => level.name).ToList();
        if (!levels.Contains(BusiestLevel))
            throw new PlaytestException($"{BusiestLevel} has no route.");

        var (roomiest, objects) = StackedLevel.Largest(Levels.Where(HasRoutes));
        player.Entering += () => entering = game.Host.FrameMeasured is null ? null : Samples(loading);

        // The first round only warms up: a player meets the game's code long after it has been compiled in full.
        foreach (var measured in new[] { false, true })
        {
            game.Host.FrameMeasured = measured ? Measure : null;
            foreach (var name in levels)
            {
                var level = PreparedSave.StartBefore(game, name);
                Painter.PaintsEveryFrame = true;
                PlayMain(level);
            }
        }

        var busiest = play[BusiestLevel];
        Report("busiest_level", BusiestLevel);
        Report("frame_ms_p50", busiest.Percentile(0.5), "0.6 of main's");
        Report("frame_ms_p99", busiest.Percentile(0.99), "0.8 of main's");
        Report("bytes_per_frame", busiest.BytesPerFrame, "main's or less");
        var load = loading[roomiest.name];
        Report("roomiest_level", $"{roomiest.name}, {objects} objects");
        Report("level_load_ms", load.TotalMilliseconds, "the game's work from the click on Play to a frame that takes a tap");
        Report("level_load_waits_ms", load.Count * 1000.0 / Time.StepsPerSecond, "game time over the same frames: the fixed waits and fades");
        Report("draw_calls", mostDrawCalls.Count);
        Report("draw_calls_in", mostDrawCalls.Where);

        var (pause, map) = PauseAndMap(PreparedSave.StartBefore(game, BusiestLevel));
        Report("pause_frame_ms_p50", pause.Percentile(0.5));
        Report("map_frame_ms_p50", map.Percentile(0.5));
        Report("pause_to_map", pause.Percentile(0.5) / map.Percentile(0.5), "1 or less");

        game.Host.FrameMeasured = null;
        Painter.PaintsEveryFrame = false;
        Report("speed_x", SpeedOf(levels), "1.4 times main's");

        // Before the stacked level, whose runs leave the heap another one to grow from.
        Report("heap_growth_percent", HeapGrowth(PreparedSave.StartBefore(game, levels[0]), rounds), "2 or less");

        // Alternated, after a run of each that only warms up, so that both meet the machine's slow moments alike; each frame
        // counts at its quickest run, so the two compare the same frames of the same route at the same speed.
        RoutePlay(roomiest, new FrameSamples());
        RoutePlay(roomiest, new FrameSamples(), stack: true);
        var (singleRuns, stackedRuns, colliders, stackedColliders) = (new List<FrameSamples>(), new List<FrameSamples>(), 0, 0);
        for (var run = 0; run < RouteRuns; run++)
        {
            singleRuns.Add(new FrameSamples());
            colliders = RoutePlay(roomiest, singleRuns[^1]);
            stackedRuns.Add(new FrameSamples());
            stackedColliders = RoutePlay(roomiest, stackedRuns[^1], stack: true);
        }
        var (single, stacked) = (FrameSamples.Quickest(singleRuns), FrameSamples.Quickest(stackedRuns));
        Report("roomiest_level_play", $"{colliders} colliders, {single.Count} frames, each at its quickest of {RouteRuns} runs");
        Report("roomiest_frame_ms_p50", single.Percentile(0.5));
        Report("stacked_level", $"{StackedLevel.Copies} times its rooms, {stackedColliders} colliders, {stacked.Count} frames, alternated");
        Report("stacked_frame_ms_p50", stacked.Percentile(0.5));
        Report("stacked_to_roomiest", stacked.Percentile(0.5) / single.Percentile(0.5), $"2.5 or less, for {StackedLevel.Copies} times the rooms");
    }

    private static bool HasRoutes(LevelInfo level) =>
        File.Exists(Path.Combine(Repository.LevelFolder, level.name + ".routes"));

    private void PlayMain(LevelInfo level)
    {
        current = level.name;
        var run = player.Play(level, Route.Of(level.name)[0]);
        if (!run.IsWon)
            throw new PlaytestException(run.Summary);
        player.LeaveLevel();
    }

    private void Measure(TimeSpan took, long bytes)
    {
        var calls = DrawCalls;
        if (calls > mostDrawCalls.Count)
            mostDrawCalls = (calls, Stage.SceneName == SceneNames.Level ? $"{current} {State}" : LayerSummary);

        if (entering is not null)
        {
            entering.Add(took, bytes);
            if (TakesATap)
                entering = null;
        }
        else if (Stage.SceneName == SceneNames.Level && State == LevelState.Playing && ++playingFrames > WarmUpFrames)
        {
            Samples(play).Add(took, bytes);
        }

        if (State != LevelState.Playing)
            playingFrames = 0;
    }

    // The start screen's button is the first thing in a level that a tap can press.
    private static bool TakesATap =>
        Stage.SceneName == SceneNames.Level && State is LevelState.StartScreen or LevelState.TapToStart
        && !SceneFader.instance.IsCovering;

    private static string LayerSummary => Stage.FindComponent<LayerManager>() is { } layers
        ? string.Join('/', layers.layerDefinitions.Select(layer => layer.state).Where(state => state != Layers.Nothing))
        : Stage.SceneName;

    private FrameSamples Samples(Dictionary<string, FrameSamples> levels)
    {
        if (!levels.TryGetValue(current, out var samples))
            levels[current] = samples = new FrameSamples();
        return samples;
    }

    /// <summary>Adds frames of steady play along the level's main route, which the rooms stacked above it leave as it was.</summary>
    private int RoutePlay(LevelInfo level, FrameSamples samples, bool stack = false)
    {
        level = PreparedSave.StartBefore(game, level.name);
        if (stack)
            StackedLevel.Stack(level);
        Painter.PaintsEveryFrame = true;
        var (steady, colliders) = (0, 0);
        game.Host.FrameMeasured = (took, bytes) =>
        {
            steady = State == LevelState.Playing ? steady + 1 : 0;
            if (steady == 1)
                colliders = Stage.FindComponents<Collider>().Count();
            if (steady > WarmUpFrames)
                samples.Add(took, bytes);
        };
        var run = player.Play(level, Route.Of(level.name)[0]);
        game.Host.FrameMeasured = null;
        if (!run.IsWon)
            throw new PlaytestException(run.Summary);
        player.LeaveLevel();
        StackedLevel.Restore(level);
        return colliders;
    }

    /// <summary>Frames of the pause screen over the level, then of the map at rest.</summary>
    private (FrameSamples Pause, FrameSamples Map) PauseAndMap(LevelInfo level)
    {
        var (pause, map) = (new FrameSamples(), new FrameSamples());
        Painter.PaintsEveryFrame = true;
        player.Enter(level);
        player.GetPlaying();
        player.Pause();
        game.Host.FrameMeasured = pause.Add;
        game.Host.RunFrames(StillFrames);
        game.Host.FrameMeasured = null;
        player.LeaveLevel();
        player.ClearMenu();
        game.Host.FrameMeasured = map.Add;
        game.Host.RunFrames(StillFrames);
        game.Host.FrameMeasured = null;
        return (pause, map);
    }

    /// <summary>Game time against wall time over a run of each level's main route, drawing nothing.</summary>
    private double SpeedOf(List<string> levels)
    {
        var (played, took) = (0.0, TimeSpan.Zero);
        foreach (var name in levels)
        {
            var level = PreparedSave.StartBefore(game, name);
            var clock = Stopwatch.StartNew();
            var run = player.Play(level, Route.Of(name)[0]);
            took += clock.Elapsed;
            played += run.Moments.Count / (double)Time.StepsPerSecond;
            player.LeaveLevel();
        }
        return played / took.TotalSeconds;
    }

    /// <summary>How much the live heap grew from the tenth to the last round from the map into a level and back.</summary>
    private double HeapGrowth(LevelInfo level, int rounds)
    {
        const int FirstCount = 10;
        long after10 = 0;
        for (var round = 1; round <= rounds; round++)
        {
            player.Enter(level);
            player.GetPlaying();
            player.LeaveLevel();
            if (round == FirstCount)
                after10 = LiveHeap();
        }

        return 100.0 * (LiveHeap() - after10) / after10;
    }

    private static long LiveHeap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private void Report(string name, double value, string? goal = null) =>
        Report(name, FormattableString.Invariant($"{value:0.###}"), goal);

    private void Report(string name, string value, string? goal = null) =>
        output.WriteLine(goal is null ? $"{name}: {value}" : $"{name}: {value}   (goal: {goal})");
}
