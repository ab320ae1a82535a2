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
}
