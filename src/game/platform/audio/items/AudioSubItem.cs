namespace Glimhop.Platform;

/// <summary>One way an item can sound: a clip or another item. Times are in seconds, pitches in semitones.</summary>
public sealed class AudioSubItem
{
    public AudioSubItemType SubItemType { get; set; }

    public AudioClip? Clip { get; set; }

    public string ItemModeAudioID { get; set; } = "";

    /// <summary>Its weight in random picks.</summary>
    public float Probability { get; set; } = 1;

    /// <summary>When any sub-item has this, only those that have it are picked at random.</summary>
    public bool DisableOtherSubitems { get; set; }

    public float Volume { get; set; } = 1;

    public float PitchShift { get; set; }

    public float Pan2D { get; set; }

    public float Delay { get; set; }

    public float RandomPitch { get; set; }

    public float RandomVolume { get; set; }

    public float RandomDelay { get; set; }

    public float ClipStartTime { get; set; }

    /// <summary>0 plays to the clip's end.</summary>
    public float ClipStopTime { get; set; }

    public float FadeIn { get; set; }

    public float FadeOut { get; set; }

    public bool RandomStartPosition { get; set; }

    public AudioItem? item { get; internal set; }

    internal float SummedProbability { get; set; } = -1;

    internal bool IsValid => SubItemType == AudioSubItemType.Clip ? Clip is not null : !string.IsNullOrEmpty(ItemModeAudioID);

    internal float PlayableLength => Clip is null ? 0 : (ClipStopTime > 0 ? ClipStopTime : Clip.Length) - ClipStartTime;

    public AudioSubItem CopyFor(AudioItem owner)
    {
        var copy = (AudioSubItem)MemberwiseClone();
        copy.item = owner;
        return copy;
    }
}
