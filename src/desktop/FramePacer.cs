using System.Diagnostics;

namespace Glimhop.Desktop;

/// <summary>Holds frames to the target rate where the display's own rhythm does not, and measures them.</summary>
sealed class FramePacer
{
    const double NanosecondsPerSecond = 1e9;

    // Within this, a frame counts as on time. Passing the jitter on would give frames with no physics step, or two.
    const double Jitter = 0.002;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastStart, carried;

    // The first frame is due at once.
    double due = double.NegativeInfinity;

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Forgets the time that has passed since the last frame.</summary>
    public void Restart() => lastStart = due = Now;

    /// <summary>
    /// Waits until the next frame is due, or the game's wake-up if that comes sooner, and answers its length in seconds.
    /// </summary>
    public double WaitForFrame(int targetRate, double untilWake)
    {
        var period = targetRate > 0 ? 1.0 / targetRate : 0;
        due = Math.Min(due + period, lastStart + untilWake - carried);
        if (due - Now is > 0 and var early)
            SDL_DelayNS((ulong)(early * NanosecondsPerSecond));

        var start = Now;
        if (start - due > Jitter)
            due = start;
        var measured = start - lastStart + carried;
        lastStart = start;

        // What is rounded away is carried over, so that the game's clock keeps to the real one.
        var seconds = period > 0 && Math.Abs(measured - period) < Jitter ? period : Math.Max(0, measured);
        carried = measured - seconds;
        return seconds;
    }
}
