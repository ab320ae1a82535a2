namespace Glimhop.Platform;

/// <summary>What an audio ID stands for: its sub-items, and how they are picked and played. Times are in seconds.</summary>
public sealed class AudioItem
{
    public AudioItem()
    {
    }

    public AudioItem(AudioItem orig)
    {
        Name = orig.Name;
        Loop = orig.Loop;
        loopSequenceCount = orig.loopSequenceCount;
        loopSequenceOverlap = orig.loopSequenceOverlap;
        loopSequenceRandomDelay = orig.loopSequenceRandomDelay;
        loopSequenceRandomPitch = orig.loopSequenceRandomPitch;
        loopSequenceRandomVolume = orig.loopSequenceRandomVolume;
        DestroyOnLoad = orig.DestroyOnLoad;
        Volume = orig.Volume;
        SubItemPickMode = orig.SubItemPickMode;
        MinTimeBetweenPlayCalls = orig.MinTimeBetweenPlayCalls;
        MaxInstanceCount = orig.MaxInstanceCount;
        Delay = orig.Delay;
        RandomVolume = orig.RandomVolume;
        RandomPitch = orig.RandomPitch;
        RandomDelay = orig.RandomDelay;
        overrideAudioSourceSettings = orig.overrideAudioSourceSettings;
        audioSource_MinDistance = orig.audioSource_MinDistance;
        audioSource_MaxDistance = orig.audioSource_MaxDistance;
        spatialBlend = orig.spatialBlend;
        subItems = [.. orig.subItems.Select(subItem => subItem.CopyFor(this))];
    }

    public enum LoopMode
    {
        DoNotLoop = 0,
        LoopSubitem = 1,
        LoopSequence = 2,
        PlaySequenceAndLoopLast = 4,
        IntroLoopOutroSequence = 5,
    }

    public string Name { get; set; } = "";

    public AudioSubItem[] subItems { get; set; } = [];

    public AudioPickSubItemMode SubItemPickMode { get; set; } = AudioPickSubItemMode.RandomNotSameTwice;

    public float Volume { get; set; } = 1;

    public float Delay { get; set; }

    /// <summary>False keeps the sound playing across scene loads.</summary>
    public bool DestroyOnLoad { get; set; } = true;

    public float MinTimeBetweenPlayCalls { get; set; } = 0.1f;

    /// <summary>Below 1 there is no limit.</summary>
    public int MaxInstanceCount { get; set; }

    public LoopMode Loop { get; set; }

    /// <summary>The parts of a loop sequence; below 1, as many as there are sub-items.</summary>
    public int loopSequenceCount { get; set; }

    public float loopSequenceOverlap { get; set; }

    public float loopSequenceRandomDelay { get; set; }

    public float loopSequenceRandomPitch { get; set; }

    public float loopSequenceRandomVolume { get; set; }

    // These three travel with the item; playback reads the sub-item's.
    public float RandomVolume { get; set; }

    public float RandomPitch { get; set; }

    public float RandomDelay { get; set; }

    public bool overrideAudioSourceSettings { get; set; }

    public float audioSource_MinDistance { get; set; } = 1;

    public float audioSource_MaxDistance { get; set; } = 500;

    public float spatialBlend { get; set; }

    public AudioCategory? category { get; internal set; }

    internal int LastChosen { get; set; } = -1;

    internal double LastPlayedTime { get; set; } = -1;

    /// <summary>Makes the next pick of a sequence its first sub-item.</summary>
    public void ResetSequence() => LastChosen = -1;

    /// <summary>Adopts the sub-items and works out their cumulative weights. Call it after changing them.</summary>
    public void NormalizeSubItems()
    {
        bool restricted = subItems.Any(subItem => subItem.IsValid && subItem.DisableOtherSubitems);
        float sum = subItems.Sum(Weight);
        float running = 0;
        foreach (AudioSubItem subItem in subItems)
        {
            subItem.item = this;
            if (sum > 0 && subItem.IsValid)
            {
                running += Weight(subItem) / sum;
                subItem.SummedProbability = running;
            }
        }

        float Weight(AudioSubItem subItem) =>
            subItem.IsValid && (!restricted || subItem.DisableOtherSubitems) ? subItem.Probability : 0;
    }
}
