/*
 * Renders short recipes and measures the samples for pitch, peak, length and behaviour at the
 * ends.
 */
using Cellmunch.Content.Sound;

namespace Cellmunch.Content.Tests;

public sealed class SynthesizerTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#3", 139)]
    public void A_held_note_has_its_pitch_and_peak_and_ends_in_silence(string note, int hertz)
    {
        var samples = Synthesizer.Render(new SoundRecipe(Step: 0.5, Peak: 0.4, [new Voice(Wave.Sine, [$"{note} -"])]));

        // Counts rising zero crossings over one second, which equals the frequency; the note and
        // its hold fill two steps of 0.5 s.
        var cycles = Enumerable.Range(1, Wav.SampleRate).Count(i => samples[i - 1] < 0 && samples[i] >= 0);
        Assert.InRange(cycles, hertz - 1, hertz + 1);
        Assert.Equal(0.4, samples.Max(Math.Abs), 4);
        Assert.Equal(0, samples[^1], 0.001);
    }

    [Fact]
    public void A_note_rings_on_across_the_seam_of_a_loop()
    {
        var samples = Synthesizer.Render(
            new SoundRecipe(Step: 0.2, Peak: 1, [new Voice(Wave.Sine, [". . | . C2"], Release: 0.3)], Loop: true));

        // Four steps of 0.2 s make 0.8 s: the bar takes no time, and the release wraps to the
        // start instead of adding length.
        Assert.Equal(Wav.SampleRate * 8 / 10, samples.Length);
        Assert.Equal(samples[^1], samples[0], 0.03);
        Assert.True(samples[..500].Max() > 0.8);
    }
}
