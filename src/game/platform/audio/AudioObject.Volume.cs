/*
 * Works out how loud a playing sound is and fades it in and out. The item's, play call's,
 * category's and controller's volumes are multiplied with a fade factor kept per channel, and
 * ApplyVolume bends the product and writes it to the sources. FadeIn and FadeOut set up the
 * primary channel's fader. UpdateFade, run by FadeIn and from OnUpdate, copies the faders into the
 * fade factors and stops what has faded out.
 */
namespace Glimhop.Platform;

// Volumes and fades.
public sealed partial class AudioObject
{
    /// <summary>Bends volumes so that half way sounds about half as loud.</summary>
    public const float VOLUME_TRANSFORM_POWER = 1.6f;

    const float SemitonesPerOctave = 12;

    float volumeExcludingCategory = 1;
    float volumeFromScriptCall = 1;

    /// <summary>The volume with the category's in it.</summary>
    public float volume
    {
        get => CategoryVolume * volumeExcludingCategory;
        set
        {
            // Dividing lets the getter give the same value back: with the category at 0.5, setting
            // 0.4 stores 0.8. A category at 0 cannot be divided by, so the value is then stored as
            // it is.
            volumeExcludingCategory = CategoryVolume > 0 ? value / CategoryVolume : value;
            ApplyVolume();
        }
    }

    /// <summary>The volume without the category's or the play call's.</summary>
    public float volumeItem
    {
        get => volumeFromScriptCall > 0 ? volumeExcludingCategory / volumeFromScriptCall : volumeExcludingCategory;
        set
        {
            volumeExcludingCategory = volumeFromScriptCall * value;
            ApplyVolume();
        }
    }

    public float volumeTotalWithoutFade
    {
        get
        {
            AudioController? owner = category?.audioController ?? controller;
            return owner is { soundMuted: true } && !isPlayedAsMusicOrAmbienceSound ? 0 : volume * (owner?.Volume ?? 1);
        }
    }

    public float volumeTotal => volumeTotalWithoutFade * primary.FadeFactor;

    public bool stopAfterFadeOut { get; set; } = true;

    public bool isFadingIn => primary.Fader.isFadingIn;

    public bool isFadingOut => primary.Fader.isFadingOut;

    public bool isFadeOutComplete => primary.Fader.isFadingOutComplete;

    public bool isFadingOutOrScheduled => primary.Fader.isFadingOutOrScheduled;

    float CategoryVolume => category?.VolumeTotal ?? 1;

    bool FadeOutStops => stopAfterFadeOut && !pauseFading;

    /// <summary>
    /// Half volume becomes 0.5 to the power 1.6, about 0.33. Negative input is raised to 0 first,
    /// because a fractional power of it would be NaN.
    /// </summary>
    public static float TransformVolume(float volume) => MathF.Pow(MathF.Max(0, volume), VOLUME_TRANSFORM_POWER);

    public static float InverseTransformVolume(float volume) => MathF.Pow(volume, 1 / VOLUME_TRANSFORM_POWER);

    public static float TransformPitch(float pitchSemiTones) => MathF.Pow(2, pitchSemiTones / SemitonesPerOctave);

    public static float InverseTransformPitch(float pitch) => SemitonesPerOctave * MathF.Log2(pitch);

    /// <summary>A sound that has not started yet fades in from its start.</summary>
    public void FadeIn(float fadeInTime)
    {
        if (playStartTimeLocal > audioObjectTime)
        {
            primary.Fader.FadeIn(fadeInTime, playStartTimeLocal);
        }
        else
        {
            primary.Fader.FadeIn(fadeInTime, stopCurrentFadeOut: !FadeOutStops);
        }

        UpdateFade();
    }

    /// <summary>A negative length means the sub-item's own fade-out.</summary>
    public void FadeOut(float fadeOutLength, float startToFadeTime = 0)
    {
        fadeOutLength = OwnFadeOutIfNegative(fadeOutLength);
        if (fadeOutLength == 0 && startToFadeTime <= 0 && FadeOutStops)
        {
            StopNow();
        }
        else
        {
            primary.Fader.FadeOut(fadeOutLength, startToFadeTime);
        }
    }

    internal void ApplyVolume()
    {
        primary.Source.Volume = TransformVolume(volumeTotal);
        secondary?.Source.Volume = TransformVolume(volumeTotalWithoutFade * secondary.FadeFactor);
    }

    float OwnFadeOutIfNegative(float length) => length < 0 ? subItem?.FadeOut ?? 0 : length;

    void UpdateFade()
    {
        // In a loop sequence, a faded-out primary does not end the sound unless Stop was called.
        // The secondary is then still followed, and its own fade-out stops just its source.
        if (Follow(primary) && (stopRequested || (!IsInLoopSequence && FadeOutStops)))
        {
            StopNow();
        }
        else if (secondary is not null && Follow(secondary))
        {
            secondary.Source.Stop();
        }
    }

    /// <summary>Brings a channel's volume up to date with its fader. True once it has faded out.</summary>
    bool Follow(Channel channel)
    {
        float factor = channel.Fader.Get(out bool fadedOut);
        // The inverse transform cancels the bend that ApplyVolume adds later, so the source itself
        // follows the sine. Half way, the sine is 0.707 and the factor 0.805, which ApplyVolume
        // turns back into 0.707. Two such fades crossing there have squares that add up to 1.
        if (controller is { EqualPowerCrossfade: true })
            factor = InverseTransformVolume(MathF.Sin(factor * MathF.PI / 2));

        if (factor != channel.FadeFactor)
        {
            channel.FadeFactor = factor;
            ApplyVolume();
        }

        return fadedOut;
    }
}
