namespace Cellmunch.Content.Sound;

internal sealed record Note(int Start, int Steps, double Frequency);

/// <summary>
/// A voice's notes, written one word per step: "C4" or "F#3" starts a note, "C4+E4+G4" a chord, "-" holds it and "." rests.
/// Bar lines ("|") are only for the reader.
/// </summary>
internal sealed record Score(int Steps, List<Note> Notes)
{
    private static readonly string[] Scale = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    public static Score Parse(params string[] lines)
    {
        var words = string.Join(' ', lines).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
            throw new FormatException("A voice has no notes.");

        var notes =
            from word in words.Index()
            where word.Item is not ("-" or ".")
            let steps = 1 + words.Skip(word.Index + 1).TakeWhile(next => next == "-").Count()
            from pitch in word.Item.Split('+')
            select new Note(word.Index, steps, Frequency(pitch));
        return new Score(words.Length, [.. notes]);
    }

    private static double Frequency(string pitch)
    {
        var semitone = pitch is [.. var name, >= '0' and <= '9'] ? Array.IndexOf(Scale, name) : -1;
        if (semitone < 0)
            throw new FormatException($"\"{pitch}\" is not a note.");

        var octave = pitch[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }
}
