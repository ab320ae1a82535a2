namespace Glimhop.Platform;

/// <summary>A fade-in and a fade-out on its owner's clock, multiplied into one volume factor.</summary>
public sealed class AudioFader
{
    Fade? fadeIn;
    Fade? fadeOut;

    /// <summary>The owner's clock, which it writes every frame.</summary>
    public double time { get; set; }

    public bool isFadingIn => fadeIn?.IsRunning(time) == true;

    public bool isFadingOut => fadeOut?.IsRunning(time) == true;

    public bool isFadingOutComplete => time >= fadeOut?.End;

    public bool isFadingOutOrScheduled => fadeOut is not null;

    public void Set0()
    {
        fadeIn = fadeOut = null;
        time = 0;
    }

    public void FadeIn(float fadeInTime, bool stopCurrentFadeOut = false) => FadeIn(fadeInTime, time, stopCurrentFadeOut);

    /// <summary>A fade-in that stops a fade-out rises from the level which that had reached.</summary>
    public void FadeIn(float fadeInTime, double startToFadeTime, bool stopCurrentFadeOut = false)
    {
        if (stopCurrentFadeOut && fadeOut is { } stopped)
        {
            startToFadeTime -= (1 - stopped.Progress(time)) * fadeInTime;
            fadeOut = null;
        }

        fadeIn = new Fade(startToFadeTime, fadeInTime);
    }

    /// <summary>Fades out after a delay. A fade-out that is already set can only be hurried, and keeps its level.</summary>
    public void FadeOut(float fadeOutLength, float startToFadeTime)
    {
        double left = startToFadeTime + fadeOutLength;
        if (fadeOut is not { } current)
        {
            fadeOut = new Fade(time + startToFadeTime, fadeOutLength);
        }
        else if (current.End >= time + left && current.End != time)
        {
            double elapsed = (time - current.Start) * left / (current.End - time);
            fadeOut = new Fade(time - elapsed, left + elapsed);
        }
    }

    public float Get(out bool finishedFadeOut)
    {
        float factor = 1 - (fadeOut?.Progress(time) ?? 0);
        finishedFadeOut = factor == 0;
        return fadeIn is { } rising && rising.IsRunning(time) ? factor * rising.Progress(time) : factor;
    }

    internal void CancelFadeOut() => fadeOut = null;

    readonly record struct Fade(double Start, double Length)
    {
        public double End => Start + Length;

        public bool IsRunning(double now) => Start <= now && now < End;

        public float Progress(double now) => Length > 0 ? (float)Math.Clamp((now - Start) / Length, 0, 1) : now > Start ? 1 : 0;
    }
}
