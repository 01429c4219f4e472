/*
 * Mixes short clips into a buffer and compares the frames with sums worked out by hand. Play and
 * Mix share the test's mixer, and successive calls to Mix continue where the last one stopped.
 */
using System.Numerics;
using Cellmunch.Engine.Audio;
using CsCheck;

namespace Cellmunch.Engine.Tests.Audio;

public sealed class AudioTests
{
    /// <summary>
    /// Half of 32768, the full scale of 16-bit samples, so it mixes as 0.5.
    /// </summary>
    private const short Half = 16384;

    // Stereo at 22,050 Hz, with an odd-sized chunk before the one frame of samples.
    private static readonly byte[] Wav =
    [
        .. "RIFF"u8, 50, 0, 0, 0, .. "WAVE"u8,
        .. "fmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, 0x22, 0x56, 0, 0, 0x88, 0x58, 1, 0, 4, 0, 16, 0,
        .. "note"u8, 1, 0, 0, 0, 7, 0,
        .. "data"u8, 4, 0, 0, 0, 0, 0x40, 0, 0xC0,
    ];

    private readonly AudioMixer mixer = new();

    [Fact]
    public void A_WAV_file_is_played_at_its_own_rate_on_its_own_channels()
    {
        var source = mixer.CreateSource();
        source.Clip = AudioClip.FromWav("beep", Wav);
        source.Play();

        var output = new Vector2[3];
        mixer.Mix(output);

        // The file's single frame holds 0x4000 on the left and 0xC000 on the right, or 0.5 and
        // -0.5. It fills two output frames, as the mixer runs at twice the file's rate; then the
        // source stops.
        Assert.Equal([new(0.5f, -0.5f), new(0.5f, -0.5f), Vector2.Zero], output);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_damaged_WAV_file_never_throws() =>
        Gen.Select(Gen.Int[0, Wav.Length - 1], Gen.Byte, Gen.Int[0, Wav.Length]).Sample((index, value, length) =>
        {
            var damaged = Wav.ToArray();
            damaged[index] = value;
            // CsCheck runs samples on several threads, so each needs its own mixer and its own
            // copy of the bytes.
            var own = new AudioMixer();
            var source = own.CreateSource();
            (source.Clip, source.Loop) = (AudioClip.FromWav("damaged", damaged.AsSpan(0, length)), true);
            source.Play();
            own.Mix(new Vector2[8]);
        }, iter: 5000);

    [Fact]
    public void Sources_add_up_by_volume_and_the_sum_is_clipped()
    {
        Play([Half, Half, -Half], loop: true);
        Play([0, short.MaxValue], volume: 1);
        Play([Half], volume: 0.5f);

        // Frame by frame: 0.5 + 0 + 0.25 = 0.75; 0.5 + almost 1 is clipped to 1; then the loop is
        // alone with -0.5 and starts over with 0.5.
        Assert.Equal([0.75f, 1, -0.5f, 0.5f], Mix(4));
    }

    [Fact]
    public void A_muted_source_plays_on_silently()
    {
        var source = Play([Half, Half, -Half], mute: true);
        Assert.Equal([0, 0], Mix(2));

        source.Mute = false;
        // The third sample is heard, so the position moved on during the two muted frames.
        Assert.Equal([-0.5f], Mix(1));
    }

    /// <summary>
    /// One channel at the mixer's own rate makes one sample one frame, with no resampling.
    /// </summary>
    private AudioSource Play(short[] samples, float volume = 1, bool loop = false, bool mute = false)
    {
        var source = mixer.CreateSource();
        source.Clip = new("clip", samples, 1, AudioMixer.SampleRate);
        (source.Volume, source.Loop, source.Mute) = (volume, loop, mute);
        source.Play();
        return source;
    }

    private float[] Mix(int frames)
    {
        var output = new Vector2[frames];
        mixer.Mix(output);
        return [.. output.Select(frame => frame.X)];
    }
}
