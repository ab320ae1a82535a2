namespace Glimhop.Engine;

/// <summary>Plays a clip from its object's place in the scene. Deactivating the object stops it.</summary>
public sealed class AudioSource : Component, IAfterUpdate
{
    readonly Voice voice = new(Audio.Mixer);

    /// <inheritdoc cref="Voice.Clip"/>
    public AudioClip? Clip { get => voice.Clip; set => voice.Clip = value; }

    public float Volume { get; set => Change(ref field, value); } = 1;

    /// <inheritdoc cref="Voice.Pan"/>
    public float Pan { get; set => Change(ref field, value); }

    /// <inheritdoc cref="Voice.Pitch"/>
    public float Pitch { get => voice.Pitch; set => voice.Pitch = value; }

    public bool Loop { get => voice.Loop; set => voice.Loop = value; }

    /// <inheritdoc cref="Voice.Position"/>
    public float Position { get => voice.Position; set => voice.Position = value; }

    public MixerGroup? Group { get => voice.Group; set => voice.Group = value; }

    /// <summary>At 0 the source's place is ignored; at 1 it decides loudness and side.</summary>
    public float SpatialBlend { get; set => Change(ref field, value); }

    /// <summary>Within this distance of the listener a spatial sound is at its loudest.</summary>
    public float MinDistance { get; set => Change(ref field, value); } = 1;

    /// <summary>Beyond this distance it gets no quieter.</summary>
    public float MaxDistance { get; set => Change(ref field, value); } = 500;

    /// <inheritdoc cref="Voice.IsPlaying"/>
    public bool IsPlaying => voice.IsPlaying;

    /// <inheritdoc cref="Voice.Play"/>
    public void Play(float delay = 0)
    {
        Place();
        if (IsRunning)
            voice.Play(delay);
    }

    /// <inheritdoc cref="Voice.PlayAt"/>
    public void PlayAt(double clockTime)
    {
        Place();
        if (IsRunning)
            voice.PlayAt(clockTime);
    }

    /// <summary>Plays a clip to its end, beside the source's own and whatever becomes of the source.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1) =>
        new Voice(Audio.Mixer) { Clip = clip, Volume = voice.Volume * volume, Pitch = Pitch, Pan = voice.Pan, Group = Group }.Play();

    /// <inheritdoc cref="Voice.Reschedule"/>
    public void Reschedule(double clockTime) => voice.Reschedule(clockTime);

    public void Pause() => voice.Pause();

    public void Stop() => voice.Stop();

    void IAfterUpdate.OnAfterUpdate() => Place();

    protected override void OnComponentDisabled() => Stop();

    void Change(ref float setting, float value)
    {
        setting = value;
        Place();
    }

    void Place()
    {
        (float loudness, float side) = (1, Pan);
        if (SpatialBlend > 0 && IsRunning && AudioListener.Current?.Transform is { } ear)
        {
            Vector3 offset = Transform.Position - ear.Position;
            float distance = MathF.Min(offset.Length(), MaxDistance);
            loudness = distance > MinDistance ? MinDistance / distance : 1;
            side = offset == Vector3.Zero ? 0 : Vector3.Dot(Vector3.Normalize(offset), ear.Right);
        }

        voice.Volume = Volume * float.Lerp(1, loudness, SpatialBlend);
        voice.Pan = float.Lerp(Pan, side, SpatialBlend);
    }
}
