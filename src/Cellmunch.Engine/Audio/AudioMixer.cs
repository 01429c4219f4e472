namespace Cellmunch.Engine.Audio;

/// <summary>Adds all sources up into one stereo stream, which the host pulls, possibly from a thread of its own.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    private readonly List<AudioSource> sources = [];

    /// <summary>A source has begun to play a clip.</summary>
    public event Action<AudioSource>? Started;

    public IReadOnlyList<AudioSource> Sources => sources;

    internal Lock Gate { get; } = new();

    /// <summary>Adds a source that lives as long as the application.</summary>
    public AudioSource CreateSource()
    {
        var source = new AudioSource(this);
        lock (Gate)
            sources.Add(source);
        return source;
    }

    /// <summary>Fills <paramref name="output"/> with the next frames: X is the left channel, Y the right.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (var source in sources)
                source.MixInto(output);
        }
        foreach (ref var frame in output)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }

    /// <summary>Lets time pass for the sources where nobody listens.</summary>
    internal void Skip(double seconds)
    {
        lock (Gate)
        {
            foreach (var source in sources)
                source.Skip(seconds);
        }
    }

    internal void OnStarted(AudioSource source) => Started?.Invoke(source);
}
