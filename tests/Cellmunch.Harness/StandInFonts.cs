using Cellmunch.Engine.Graphics;
using SkiaSharp;

namespace Cellmunch.Harness;

/// <summary>
/// Stands for the fonts of the system, the same on every machine: one packaged typeface, given for the characters it is
/// told of. It has none of their glyphs, so they show as boxes; what counts is which characters are asked for.
/// </summary>
public sealed class StandInFonts(string characters) : ISystemFonts
{
    public SKTypeface Typeface { get; } =
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "content", "packaged", "fonts", "Nunito_700Bold.ttf"));

    public SKTypeface? Find(int character, FontWeight weight) =>
        characters.EnumerateRunes().Any(rune => rune.Value == character) ? Typeface : null;

    public void Dispose() => Typeface.Dispose();
}
