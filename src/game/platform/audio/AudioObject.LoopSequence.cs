/*
 * Keeps an item of several parts playing on two sources that take turns. ContinueLoopSequence
 * waits until the current part nears its end; ScheduleNextPart then swaps the sources and plays
 * the next part on the idle one through AudioController.PlayAudioItem. loopSequenceCount is the
 * index of the current part, from 0, and finishSequence tells ScheduleNextPart to stop, save for
 * an outro that comes next.
 */
using static Glimhop.Platform.AudioItem;

namespace Glimhop.Platform;

// Loop sequences: each part is scheduled on the idle source, to begin exactly where the last one ends.
public sealed partial class AudioObject
{
    const float ScheduleAheadSeconds = 1;

    int loopSequenceCount;
    bool finishSequence;

    bool EndsInLoopingPart => audioItem?.Loop is LoopMode.PlaySequenceAndLoopLast or LoopMode.IntroLoopOutroSequence;

    bool IsInLoopSequence => audioItem?.Loop == LoopMode.LoopSequence || (EndsInLoopingPart && !primary.Source.Loop);

    /// <summary>Lets the sequence end after the current part, or after its outro.</summary>
    public void FinishSequence()
    {
        // Has to come before IsInLoopSequence is read below: a looping last or middle part counts
        // as in the sequence again once its loop is off.
        if (EndsInLoopingPart)
            primary.Source.Loop = false;

        finishSequence |= IsInLoopSequence;
    }

    public void SwitchAudioSources()
    {
        if (secondary is null)
        {
            var source = new AudioSource { Group = primary.Source.Group };
            SourceSettings.Of(primary.Source).ApplyTo(source);
            SceneObject.AddComponent(source);
            secondary = new Channel(source);
        }

        (primary, secondary) = (secondary, primary);
        areSources1and2Swapped = !areSources1and2Swapped;
    }

    void ContinueLoopSequence()
    {
        // With an overlap of 0.5, the next part is scheduled when less than 1.5 seconds are left,
        // and not before the earlier part has freed the other source.
        if (!stopRequested && IsInLoopSequence && !IsSecondaryPlaying() && scheduledStart is null
            && timeUntilEnd < MathF.Max(0, audioItem!.loopSequenceOverlap) + ScheduleAheadSeconds)
        {
            ScheduleNextPart(audioItem);
        }
    }

    void ScheduleNextPart(AudioItem item)
    {
        int total = item.loopSequenceCount >= 1 ? item.loopSequenceCount : item.subItems.Length;
        int next = loopSequenceCount + 1;
        bool outroIsNext = item.Loop == LoopMode.IntroLoopOutroSequence && next == total - 1;
        if ((finishSequence && !outroIsNext) || (item.loopSequenceCount >= 1 && next >= total))
            return;

        float gap = Rng.Range(0f, MathF.Max(0, item.loopSequenceRandomDelay)) - item.loopSequenceOverlap;
        // Worked out before the swap, while the current part is still on the primary source. At
        // clock 50 with 0.8 left, an overlap of 0.5 and no random delay, the start is 50.3.
        double start = Audio.Clock + timeUntilEnd + gap;
        SwitchAudioSources();
        AudioController.PlayAudioItem(item, new PlayRequest(Vector3.Zero, null, volumeFromScriptCall)
        {
            DspTime = start,
            Reused = this,
        });
        loopSequenceCount = next;
        // Of 4 parts, counted from 0, part 3 loops with PlaySequenceAndLoopLast and part 2 with
        // IntroLoopOutroSequence, which leaves part 3 as the outro.
        primary.Source.Loop = item.Loop switch
        {
            LoopMode.PlaySequenceAndLoopLast => next >= total - 1,
            LoopMode.IntroLoopOutroSequence => !finishSequence && next >= total - 2,
            _ => false,
        };
    }
}
