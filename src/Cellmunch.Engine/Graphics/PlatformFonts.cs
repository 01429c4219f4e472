using SkiaSharp;

namespace Cellmunch.Engine.Graphics;

/// <summary>The fonts that the platform's font manager finds for a character.</summary>
public sealed class PlatformFonts : ISystemFonts
{
    // Names from others may bring any characters at all, so the answers are kept, but only so many: a crowd's worth.
    private const int MostAnswers = 65_536;

    private readonly Dictionary<(int Character, FontWeight Weight), SKTypeface?> answers = [];
    private readonly Dictionary<string, SKTypeface> typefaces = [];
    private FontConfig? fontConfig;

    public SKTypeface? Find(int character, FontWeight weight)
    {
        if (answers.TryGetValue((character, weight), out var known))
            return known;
        if (answers.Count >= MostAnswers)
            answers.Clear();
        return answers[(character, weight)] = Kept(Match(character, weight));
    }

    public void Dispose()
    {
        foreach (var typeface in typefaces.Values)
            typeface.Dispose();
        typefaces.Clear();
        answers.Clear();
        fontConfig?.Dispose();
        fontConfig = null;
    }

    private static int Weight(FontWeight weight) =>
        (int)(weight == FontWeight.Black ? SKFontStyleWeight.Black : SKFontStyleWeight.Bold);

    private static bool Has(SKTypeface typeface, int character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }

    // Where the manager is built without the system's own (as on Linux), it finds nothing, and fontconfig is asked.
    private SKTypeface? Match(int character, FontWeight weight)
    {
        var found = SKFontManager.Default.MatchCharacter(
            null, Weight(weight), (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, null, character);
        if (found is not null && Has(found, character))
            return found;
        found?.Dispose();
        if (!OperatingSystem.IsLinux())
            return null;
        fontConfig ??= FontConfig.TryOpen();
        return fontConfig?.Find(character, weight == FontWeight.Black ? FontConfig.Black : FontConfig.Bold) is { } file
            && SKTypeface.FromFile(file.Path, file.Index) is { } loaded
            ? Has(loaded, character) ? loaded : Discard(loaded)
            : null;
    }

    private static SKTypeface? Discard(SKTypeface typeface)
    {
        typeface.Dispose();
        return null;
    }

    // One typeface for each font, however many characters it is found for.
    private SKTypeface? Kept(SKTypeface? typeface)
    {
        if (typeface is null)
            return null;
        var key = $"{typeface.FamilyName}|{typeface.FontStyle.Weight}|{typeface.FontStyle.Slant}";
        if (typefaces.TryGetValue(key, out var kept))
        {
            typeface.Dispose();
            return kept;
        }
        return typefaces[key] = typeface;
    }
}
