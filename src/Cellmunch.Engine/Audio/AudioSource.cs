namespace Cellmunch.Engine.Audio;

/// <summary>One voice of the mixer, playing one clip at a time.</summary>
public sealed class AudioSource
{
    private readonly AudioMixer mixer;
    private double position;
    private float gain;

    internal AudioSource(AudioMixer mixer) => this.mixer = mixer;

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            lock (mixer.Gate)
            {
                IsPlaying &= field == value;
                field = value;
            }
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source plays on, silently.</summary>
    public bool Mute { get; set; }

    public bool IsPlaying { get; private set; }

    private float TargetGain => Mute ? 0 : Volume;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        lock (mixer.Gate)
            (position, gain, IsPlaying) = (0, TargetGain, Clip is { FrameCount: > 0 });
        if (IsPlaying)
            mixer.OnStarted(this);
    }

    internal void MixInto(Span<Vector2> output)
    {
        if (!IsPlaying || Clip is not { } clip)
            return;
        var step = (double)clip.SampleRate / AudioMixer.SampleRate;
        // The volume changes once a frame; gliding to it over the block keeps fades free of clicks.
        var glide = (TargetGain - gain) / output.Length;
        for (var i = 0; i < output.Length && IsPlaying; i++)
        {
            var frame = (int)position;
            var next = frame + 1 < clip.FrameCount ? frame + 1 : Loop ? 0 : frame;
            gain += glide;
            output[i] += Vector2.Lerp(clip[frame], clip[next], (float)(position - frame)) * gain;
            Advance(clip, step);
        }
    }

    internal void Skip(double seconds)
    {
        if (IsPlaying && Clip is { } clip)
            Advance(clip, seconds * clip.SampleRate);
    }

    private void Advance(AudioClip clip, double frames)
    {
        position += frames;
        if (position < clip.FrameCount)
            return;
        position %= clip.FrameCount;
        IsPlaying = Loop;
    }
}
