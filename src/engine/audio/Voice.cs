namespace Glimhop.Engine;

/// <summary>One playback of a clip in a mixer: a read head with a volume, a speed and a start time.</summary>
public sealed class Voice(Mixer mixer)
{
    const float SampleScale = 1f / 32768;

    AudioClip? clip;
    short[]? samples;
    bool paused;
    double head;
    long startFrame;
    long framesToWait;
    Vector2? gain;
    Vector2 lastFrame;

    public float Volume { get; set; } = 1;

    /// <summary>Playback speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From -1 (left only) to 1 (right only).</summary>
    public float Pan { get; set; }

    public bool Loop { get; set; }

    public MixerGroup? Group { get; set; }

    /// <summary>True while waiting to start too, but not while paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Changing the clip stops the voice.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            lock (mixer.Gate)
            {
                if (value != clip)
                {
                    Stop();
                    clip = value;
                }
            }
        }
    }

    /// <summary>Seconds into the clip. Set before playing, it is where playing starts.</summary>
    public float Position
    {
        get => clip is null ? 0 : (float)(head / clip.SampleRate);
        set
        {
            lock (mixer.Gate)
            {
                head = clip is null ? 0 : Math.Clamp((double)value * clip.SampleRate, 0, clip.FrameCount);
            }
        }
    }

    /// <summary>Starts after a delay. A paused voice goes on where it was; a playing one starts over.</summary>
    public void Play(float delay = 0) => PlayAt(mixer.Clock + delay + (double)framesToWait / Mixer.SampleRate);

    /// <summary>Like <see cref="Play"/>, at an exact time of the audio clock.</summary>
    public void PlayAt(double clockTime)
    {
        if (clip is null)
            return;

        // Read here, so that the output thread never waits for the disk.
        short[]? loaded = mixer.HasOutput ? samples ?? clip.LoadSamples() : null;
        lock (mixer.Gate)
        {
            if (IsPlaying)
                Stop();

            samples = loaded;
            Reschedule(clockTime);
            framesToWait = 0;
            paused = false;
            IsPlaying = true;
            mixer.Add(this);
        }
    }

    /// <summary>Moves the start of a voice that is still waiting.</summary>
    public void Reschedule(double clockTime)
    {
        lock (mixer.Gate)
        {
            startFrame = (long)Math.Round(clockTime * Mixer.SampleRate);
        }
    }

    public void Pause()
    {
        lock (mixer.Gate)
        {
            if (IsPlaying)
            {
                framesToWait = Math.Max(0, startFrame - (long)Math.Round(mixer.Clock * Mixer.SampleRate));
                paused = true;
                IsPlaying = false;
                mixer.Remove(this);
            }
        }
    }

    public void Stop()
    {
        lock (mixer.Gate)
        {
            if (IsPlaying || paused)
                mixer.Remove(this);

            Rewind();
        }
    }

    /// <summary>Moves on by so many frames, adding them to the output if there is one. False once the voice has ended.</summary>
    internal bool Advance(long now, int count, Span<float> output)
    {
        long wait = Math.Max(0, startFrame - now);
        if (wait >= count)
            return true;

        int length = clip!.FrameCount;
        bool loop = Loop && length > 0;
        double step = (double)MathF.Max(0, Pitch) * clip.SampleRate / Mixer.SampleRate;
        if (!output.IsEmpty)
            Render(output[((int)wait * Mixer.Channels)..], samples ??= clip.LoadSamples(), step, loop);

        head += step * (count - wait);
        if (loop)
        {
            head %= length;
        }
        else if (head >= length)
        {
            Rewind();
        }

        return IsPlaying;
    }

    /// <summary>Gives up what was last put out, for the mixer to let die away; going on later, the voice swells from zero.</summary>
    internal Vector2 TakeLastFrame()
    {
        Vector2 last = lastFrame;
        lastFrame = Vector2.Zero;
        gain *= 0;
        return last;
    }

    void Render(Span<float> output, short[] data, double step, bool loop)
    {
        int channels = clip!.Channels;
        int length = data.Length / channels;
        int count = output.Length / Mixer.Channels;
        float pan = Math.Clamp(Pan, -1, 1);
        Vector2 target = Volume * (Group?.Volume ?? 1) * SampleScale * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan));

        // Volumes change once a frame; gliding to them keeps a fade free of steps.
        Vector2 level = gain ?? target;
        Vector2 glide = (target - level) / count;
        gain = target;

        double at = head;
        for (int i = 0; i < count && length > 0 && (loop || at < length); i++, at += step)
        {
            if (at >= length)
                at %= length;

            int index = (int)at;
            int next = index + 1 < length ? index + 1 : loop ? 0 : index;
            level += glide;
            lastFrame = level * Vector2.Lerp(FrameAt(index), FrameAt(next), (float)(at - index));
            output[i * Mixer.Channels] += lastFrame.X;
            output[i * Mixer.Channels + 1] += lastFrame.Y;
        }

        Vector2 FrameAt(int frame) => new(data[frame * channels], data[frame * channels + channels - 1]);
    }

    void Rewind()
    {
        IsPlaying = false;
        paused = false;
        head = 0;
        framesToWait = 0;
        samples = null;
        gain = null;
        lastFrame = Vector2.Zero;
    }
}
