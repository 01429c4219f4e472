/*
 * Synthesises one note as an array of samples. Play advances a phase sample by sample, takes the
 * waveform from Tone or from filtered noise, and shapes it with Envelope. The result is not
 * limited to the range -1 to 1.
 */
namespace Cellmunch.Content.Sound;

/// <summary>Renders single notes.</summary>
internal static class Instrument
{
    private const double VibratoHertz = 5.5;

    public static float[] Play(Voice voice, double frequency, double heldSeconds)
    {
        // The release is added after the held time: 1 s held with a release of 0.5 s gives 33075
        // samples.
        var samples = new float[(int)((heldSeconds + voice.Release) * Wav.SampleRate)];
        // The fixed seed gives the same hiss on each run, so an unchanged recipe renders the same.
        var random = new Random(1);
        double phase = 0, hiss = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Wav.SampleRate;
            var bend = voice.Slide * Math.Min(time / heldSeconds, 1) + voice.Vibrato * Math.Sin(Math.Tau * VibratoHertz * time);
            var advance = Math.Tau * frequency * Math.Pow(2, bend / 12) / Wav.SampleRate;
            // Summing the steps keeps the wave continuous while slide and vibrato change the
            // frequency.
            phase += advance;
            // A low-pass filter over white noise: a higher note has a larger advance, follows the
            // noise faster and sounds brighter.
            hiss += (random.NextDouble() * 2 - 1 - hiss) * (1 - Math.Exp(-advance));
            var value = voice.Wave == Wave.Noise ? hiss : Tone(voice.Wave, phase, advance, time);
            samples[i] = (float)(value * voice.Gain * Envelope(voice, time, heldSeconds));
        }

        return samples;
    }

    private static double Envelope(Voice voice, double time, double heldSeconds)
    {
        var attack = time < voice.Attack ? time / voice.Attack : 1;
        var decay = voice.Decay > 0 ? Math.Exp(-time / voice.Decay) : 1;
        // Falls from 1 to 0 and is squared below, so halfway through the release the level is a
        // quarter.
        var release = time > heldSeconds ? 1 - (time - heldSeconds) / voice.Release : 1;
        return attack * decay * release * release;
    }

    private static double Tone(Wave wave, double phase, double advance, double time)
    {
        return Math.Sin(phase) + wave switch
        {
            Wave.Triangle => Overtone(5) / 25 - Overtone(3) / 9,
            Wave.Reed => Overtone(3) / 4 + Overtone(5) / 10 + Overtone(7) / 24,
            Wave.Mallet => 0.35 * Overtone(4) * Math.Exp(-time * 28) + 0.08 * Overtone(2),
            Wave.Bell => 0.35 * Overtone(2) * Math.Exp(-time * 5) + 0.15 * Overtone(3.01) * Math.Exp(-time * 10),
            _ => 0,
        };

        // An overtone above half the sample rate would fold back as a harsh, unrelated pitch.
        double Overtone(double multiple) => advance * multiple < Math.PI ? Math.Sin(phase * multiple) : 0;
    }
}
