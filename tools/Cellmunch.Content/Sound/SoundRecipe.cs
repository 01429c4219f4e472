namespace Cellmunch.Content.Sound;

/// <summary>A sound effect or a piece of music: voices that play notes on a common grid of steps.</summary>
/// <param name="Step">Seconds per step.</param>
/// <param name="Peak">The loudest sample of the result, 0 to 1.</param>
/// <param name="Loop">Shorter voices repeat to the end of the longest, and whatever rings on wraps round to the start.</param>
internal sealed record SoundRecipe(double Step, double Peak, Voice[] Voices, bool Loop = false);

/// <summary>One instrument and the notes it plays. Times are in seconds.</summary>
/// <param name="Notes">The lines of its <see cref="Score"/>.</param>
/// <param name="Decay">The time in which a held note falls to about a third; 0 sustains it.</param>
/// <param name="Slide">Semitones that the pitch moves while the note is held.</param>
/// <param name="Vibrato">Depth of the pitch wobble, in semitones.</param>
/// <param name="Echo">Loudness of each repeat relative to the one before; repeats are three steps apart.</param>
internal sealed record Voice(
    Wave Wave,
    string[] Notes,
    double Gain = 1,
    double Attack = 0.004,
    double Decay = 0,
    double Release = 0.04,
    double Slide = 0,
    double Vibrato = 0,
    double Echo = 0);

internal enum Wave
{
    Sine,
    Triangle,

    /// <summary>A rounded square wave.</summary>
    Reed,

    /// <summary>A struck wooden bar.</summary>
    Mallet,

    /// <summary>A struck metal tine.</summary>
    Bell,

    /// <summary>Hiss, of which the note sets the brightness.</summary>
    Noise,
}
