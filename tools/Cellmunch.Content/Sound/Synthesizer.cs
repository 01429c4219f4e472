/*
 * Renders a recipe to a WAV file. Render parses each voice's score, has Perform list the placed
 * sounds, adds them into one buffer and scales that to the requested peak.
 */
namespace Cellmunch.Content.Sound;

/// <summary>Mixes the voices of a recipe into one clip.</summary>
internal static class Synthesizer
{
    private const int EchoSteps = 3;
    private const int EchoRepeats = 3;

    /// <summary>
    /// Format errors from the recipe or its notes become a ContentException that names the file.
    /// </summary>
    public static byte[] RenderWav(SourceFile file)
    {
        try
        {
            return Wav.Encode(Render(file.ReadJson<SoundRecipe>()));
        }
        catch (FormatException error)
        {
            throw file.Error(error.Message);
        }
    }

    public static float[] Render(SoundRecipe recipe)
    {
        if (recipe is not { Step: > 0, Peak: > 0 and <= 1, Voices.Length: > 0 })
            throw new FormatException("A recipe needs a step above 0, a peak between 0 and 1, and a voice.");

        var scores = Array.ConvertAll(recipe.Voices, voice => Score.Parse(voice.Notes));
        var steps = scores.Max(score => score.Steps);
        var sounds = recipe.Voices.Zip(scores)
            .SelectMany(part => Perform(part.First, part.Second, recipe.Step, recipe.Loop ? steps : part.Second.Steps))
            .ToList();
        if (sounds.Count == 0)
            throw new FormatException("The recipe is silent.");

        // A loop is cut to its exact grid length and the modulo below wraps any tail to the start.
        // Otherwise the buffer reaches the end of the last sound, so nothing wraps.
        var mix = new float[recipe.Loop ? SampleAt(steps, recipe.Step) : sounds.Max(sound => sound.Start + sound.Samples.Length)];
        foreach (var (start, samples, gain) in sounds)
        {
            for (var i = 0; i < samples.Length; i++)
                mix[(start + i) % mix.Length] += samples[i] * gain;
        }

        // Scaling happens after mixing, so gains only matter relative to each other.
        var scale = (float)recipe.Peak / mix.Max(Math.Abs);
        return Array.ConvertAll(mix, sample => sample * scale);
    }

    private static IEnumerable<(int Start, float[] Samples, float Gain)> Perform(Voice voice, Score score, double step, int steps)
    {
        foreach (var note in score.Notes)
        {
            var samples = Instrument.Play(voice, note.Frequency, note.Steps * step);
            // In a 16-step loop, a 4-step voice with a note at step 1 plays it at 1, 5, 9 and 13.
            // The repeats share one samples array, which must stay unmodified.
            for (var start = note.Start; start < steps; start += score.Steps)
            {
                // An echo of 0.5 gives gains of 1, 0.5, 0.25 and 0.125.
                for (var echo = 0; echo <= (voice.Echo > 0 ? EchoRepeats : 0); echo++)
                    yield return (SampleAt(start + echo * EchoSteps, step), samples, (float)Math.Pow(voice.Echo, echo));
            }
        }
    }

    /// <summary>
    /// Rounding the total keeps errors from adding up: at 0.125 s per step, step 4 is sample 11025,
    /// not 4 × 2756.
    /// </summary>
    private static int SampleAt(int steps, double step) => (int)Math.Round(steps * step * Wav.SampleRate);
}
