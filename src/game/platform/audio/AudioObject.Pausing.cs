/*
 * Holds a sound's sources and lets them go on, with an optional fade either way. Pause sets paused
 * at once, but with a fade the sources run on until PauseAfterFade calls PauseNow. Unpause may
 * come before that, when nothing is held yet, so ResumeNow restarts just the channels marked
 * IsHeld.
 */
namespace Glimhop.Platform;

// Pausing and resuming.
public sealed partial class AudioObject
{
    // Where a scheduled start waits out a pause, on the audio clock.
    const double Never = 9e9;

    bool paused;
    bool pauseFading;
    /// <summary>
    /// Numbers the fades, so that a routine left over from an earlier pause does not cut short the
    /// fade of a later one.
    /// </summary>
    int pauseFadeCount;
    double? timeToStartAtPause;

    public bool IsPaused(bool returnTrueIfStillFadingOut = true) => paused && (returnTrueIfStillFadingOut || !pauseFading);

    public void Pause(float fadeOutTime = 0)
    {
        if (paused)
            return;

        paused = true;
        if (fadeOutTime > 0)
        {
            pauseFading = true;
            FadeOut(fadeOutTime);
            StartEngineRoutine(PauseAfterFade(fadeOutTime, ++pauseFadeCount));
        }
        else
        {
            PauseNow();
        }
    }

    public void Unpause(float fadeInTime = 0)
    {
        if (!paused)
            return;

        ResumeNow();
        if (fadeInTime > 0)
            FadeIn(fadeInTime);

        // Left running, the pause's fade would go on to stop the sound.
        if (pauseFading && !stopRequested)
            primary.Fader.CancelFadeOut();

        pauseFading = false;
    }

    IEnumerator<EngineWait> PauseAfterFade(float fadeOutTime, int fade)
    {
        yield return Wait.Seconds(fadeOutTime);
        if (paused && pauseFading && fade == pauseFadeCount)
            PauseNow();
    }

    void PauseNow()
    {
        // A start due at 12 and paused at 10 has 2 seconds left; resumed at 30, it comes at 32.
        if (scheduledStart > Audio.Clock)
        {
            timeToStartAtPause = scheduledStart - Audio.Clock;
            scheduledPlayingAtDspTime = Never;
        }

        primary.Hold();
        secondary?.Hold();
        // The fade-out is over by now; left in the fader, it would keep the sound silent after
        // resuming.
        if (pauseFading)
        {
            pauseFading = false;
            primary.ResetFader(audioObjectTime);
        }
    }

    void ResumeNow()
    {
        paused = false;
        if (secondary is { IsHeld: true })
        {
            secondary.IsHeld = false;
            secondary.Source.Play();
        }

        if (primary.IsHeld && timeToStartAtPause is { } wait)
        {
            scheduledStart = Audio.Clock + wait;
            startedPlayingAtTime = AudioController.systemTime + wait;
            primary.Source.PlayAt(scheduledStart.Value);
        }
        else if (primary.IsHeld)
        {
            primary.Source.Play();
        }

        primary.IsHeld = false;
        timeToStartAtPause = null;
    }
}
