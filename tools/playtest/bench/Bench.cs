using System.Diagnostics;

namespace Glimhop.Playtest;

/// <summary>Measures the game's own work on the headless host: frames, allocations, batches, loading and the heap.</summary>
public sealed class Bench(GameDriver game, TextWriter output)
{
    // Frames right after play begins still warm up caches and pools; steady play comes after them.
    private const int WarmUpFrames = 120;

    private readonly Player player = new(game);
    private readonly Dictionary<string, FrameSamples> play = [];
    private readonly Dictionary<string, FrameSamples> loading = [];
    private readonly FrameSamples menu = new();
    private (int Count, string Where) mostBatches = (0, "");
    private string current = "";
    private int playingFrames;

    private static LevelState State => Stage.FindComponent<LevelStateManager>()?.State ?? LevelState.Unloaded;

    private static IEnumerable<LevelInfo> Levels => LevelPackages.instance.Targets.OfType<LevelInfo>();

    public void Run(int rounds)
    {
        var levels = Levels.Where(HasRoutes).Select(level => level.name).ToList();
        if (levels.Count == 0)
            throw new PlaytestException("No level has a route.");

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

        var busiest = play.MaxBy(level => level.Value.Percentile(0.5));
        var largest = loading.MaxBy(level => level.Value.TotalMilliseconds);
        Report("busiest_level", busiest.Key);
        Report("frame_ms_p50", busiest.Value.Percentile(0.5));
        Report("frame_ms_p99", busiest.Value.Percentile(0.99));
        var hungriest = play.MaxBy(level => level.Value.BytesPerFrame);
        Report("bytes_per_frame", hungriest.Value.BytesPerFrame);
        Report("bytes_per_frame_in", hungriest.Key);
        Report("draw_calls", mostBatches.Count);
        Report("draw_calls_in", mostBatches.Where);
        Report("largest_level", largest.Key);
        Report("level_load_ms", largest.Value.TotalMilliseconds - largest.Value.Count * menu.Percentile(0.5));

        game.Host.FrameMeasured = null;
        Painter.PaintsEveryFrame = false;
        Report("speed_x", SpeedOf(levels));
        Report("heap_growth_percent", HeapGrowth(PreparedSave.StartBefore(game, levels[0]), rounds));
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
        var scene = Stage.SceneName;
        var batches = Painter.Frame.Batches.Length;
        if (batches > mostBatches.Count)
            mostBatches = (batches, scene == SceneNames.Level ? $"{current} {State}" : LayerSummary);

        if (scene == SceneNames.MainMenu)
            menu.Add(took, bytes);
        else if (scene == SceneNames.Level && Stage.FindComponent<LoadingManager>()?.State != LoadingManager.LoadingState.Loaded)
            Samples(loading).Add(took, bytes);
        else if (scene == SceneNames.Level && State == LevelState.Playing && ++playingFrames > WarmUpFrames)
            Samples(play).Add(took, bytes);

        if (State != LevelState.Playing)
            playingFrames = 0;
    }

    private static string LayerSummary => Stage.FindComponent<LayerManager>() is { } layers
        ? string.Join('/', layers.layerDefinitions.Select(layer => layer.state).Where(state => state != Layers.Nothing))
        : Stage.SceneName;

    private FrameSamples Samples(Dictionary<string, FrameSamples> levels)
    {
        if (!levels.TryGetValue(current, out var samples))
            levels[current] = samples = new FrameSamples();
        return samples;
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

    private void Report(string name, double value) => output.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

    private void Report(string name, string value) => output.WriteLine($"{name}: {value}");
}
