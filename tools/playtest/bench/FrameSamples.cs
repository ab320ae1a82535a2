namespace Glimhop.Playtest;

/// <summary>The cost of a stretch of frames: their times and the bytes they allocated.</summary>
public sealed class FrameSamples
{
    private readonly List<double> milliseconds = [];

    public int Count => milliseconds.Count;

    public long Bytes { get; private set; }

    public double TotalMilliseconds => milliseconds.Sum();

    public void Add(TimeSpan took, long bytes)
    {
        milliseconds.Add(took.TotalMilliseconds);
        Bytes += bytes;
    }

    /// <summary>The time that the given share of the frames stays within, such as 0.99.</summary>
    public double Percentile(double share)
    {
        if (Count == 0)
            return 0;
        var sorted = milliseconds.Order().ToList();
        return sorted[Math.Min(Count - 1, (int)Math.Ceiling(share * Count) - 1)];
    }

    public double BytesPerFrame => Count == 0 ? 0 : (double)Bytes / Count;

    /// <summary>
    /// Each frame at its quickest over runs of one route. The game is deterministic, so a route's nth frame is the same
    /// work in every run, and its quickest time is that work's cost with the least of the machine's noise on it.
    /// </summary>
    public static FrameSamples Quickest(IReadOnlyList<FrameSamples> runs)
    {
        var frames = runs[0].Count;
        if (runs.Any(run => run.Count != frames))
            throw new PlaytestException($"Runs of one route played {string.Join(", ", runs.Select(run => run.Count))} frames.");
        var quickest = new FrameSamples { Bytes = runs.Sum(run => run.Bytes) / runs.Count };
        for (var frame = 0; frame < frames; frame++)
            quickest.milliseconds.Add(runs.Min(run => run.milliseconds[frame]));
        return quickest;
    }
}
