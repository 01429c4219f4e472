using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Cellmunch.Engine.Graphics;

/// <summary>
/// One of the game's typefaces, with kerning. It draws a text as <see cref="Printable"/> leaves it. A character that the
/// typeface lacks comes from a font of the system that has it, and a right-to-left script reads right to left; a text
/// that needs neither is shaped whole by the typeface alone.
/// </summary>
internal sealed class Font : IDisposable
{
    public const string Ellipsis = "…";

    // Unhinted outlines scale linearly, so text is shaped once at this size and scaled to any other.
    private const float ShapingSize = 64;

    private readonly Face own;
    private readonly FontWeight weight;
    private readonly ISystemFonts system;
    private readonly Dictionary<SKTypeface, Face> borrowed = [];

    public Font(string path, FontWeight weight, ISystemFonts system)
    {
        (own, this.weight, this.system) = (new Face(SKTypeface.FromFile(path), owned: true), weight, system);
        CapHeight = own.Font.Metrics.CapHeight / ShapingSize;
    }

    /// <summary>The height of a capital letter at size 1.</summary>
    public float CapHeight { get; }

    /// <summary>The width of a line at size 1.</summary>
    public float Measure(string line)
    {
        line = Printable.Of(line);
        if (line.Length == 0)
            return 0;
        if (IsPlain(line))
            return own.Shaper.Shape(line, own.Font).Width / ShapingSize;
        var width = 0f;
        foreach (var run in Runs(line))
            width += Shape(line, run).Width;
        return width / ShapingSize;
    }

    /// <summary>
    /// The text without the characters, as a reader sees them, that no font here can draw or that draw nothing at all.
    /// </summary>
    public string Drawable(string text)
    {
        var kept = new StringBuilder(text.Length);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            var character = rest[..StringInfo.GetNextTextElementLength(rest)];
            rest = rest[character.Length..];
            var shown = character.ToString();
            if (Printable.Of(shown).Length == shown.Length && FaceFor(shown) is not null)
                kept.Append(character);
        }
        return kept.ToString();
    }

    /// <summary>
    /// The length of the longest start of a line, in whole characters as a reader sees them, that fits in
    /// <paramref name="width"/> pixels at <paramref name="size"/> with <paramref name="suffix"/> after it.
    /// </summary>
    public int FittingLength(string line, string suffix, float width, float size)
    {
        int[] ends = [.. StringInfo.ParseCombiningCharacters(line), line.Length];
        var (low, high) = (0, ends.Length - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            (low, high) = Fits(line[..ends[middle]] + suffix, width, size) ? (middle, high) : (low, middle - 1);
        }
        return ends[low];
    }

    /// <summary>Whether a line fits in so many pixels at that size, with half a pixel to spare; a width of 0 sets no limit.</summary>
    public bool Fits(string line, float width, float size) => width <= 0 || Measure(line) * size <= width + 0.5f;

    /// <summary>The line, or as much of it as fits in <paramref name="width"/> pixels at that size with an ellipsis.</summary>
    public string Shorten(string line, float width, float size) =>
        Fits(line, width, size) ? line : line[..FittingLength(line, Ellipsis, width, size)].TrimEnd() + Ellipsis;

    /// <summary>Adds a line whose baseline starts at <paramref name="origin"/>, y pointing down.</summary>
    public void AddLine(SKTextBlobBuilder builder, string line, float size, SKPoint origin)
    {
        line = Printable.Of(line);
        if (line.Length == 0)
            return;
        if (IsPlain(line))
        {
            AddRun(builder, own, own.Shaper.Shape(line, own.Font), size, origin);
            return;
        }
        foreach (var run in Runs(line))
        {
            var shaped = Shape(line, run);
            AddRun(builder, run.Face, shaped, size, origin);
            origin.X += shaped.Width * size / ShapingSize;
        }
    }

    /// <summary>The pieces of a line, each in one typeface and one direction, from the left.</summary>
    internal IEnumerable<(string Text, SKTypeface Typeface, bool RightToLeft)> Pieces(string line)
    {
        line = Printable.Of(line);
        return Runs(line).Select(run => (line.Substring(run.Start, run.Length), run.Face.Typeface, run.RightToLeft));
    }

    public void Dispose()
    {
        foreach (var face in borrowed.Values)
            face.Dispose();
        borrowed.Clear();
        own.Dispose();
    }

    private static void AddRun(SKTextBlobBuilder builder, Face face, SKShaper.Result shaped, float size, SKPoint origin)
    {
        var scale = size / ShapingSize;
        var glyphs = Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph);
        var points = Array.ConvertAll(
            shaped.Points, point => new SKPoint(origin.X + point.X * scale, origin.Y + point.Y * scale));
        face.Font.Size = size;
        builder.AddPositionedRun(glyphs, face.Font, points);
        face.Font.Size = ShapingSize;
    }

    // Shaped with the whole line around it, so that letters join across a change of font.
    private static SKShaper.Result Shape(string line, Run run)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(line, run.Start, run.Length);
        buffer.Direction = run.RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        return run.Face.Shaper.Shape(buffer, run.Face.Font);
    }

    /// <summary>Whether the typeface alone draws the line, from left to right: all that the game's own texts need.</summary>
    private bool IsPlain(string line)
    {
        foreach (var rune in line.EnumerateRunes())
        {
            if (Directions.IsRightToLeft(rune) || !OwnDraws(rune))
                return false;
        }
        return true;
    }

    // What draws nothing needs no font.
    private bool OwnDraws(Rune rune) => own.Has(rune.Value) || Printable.IsInvisible(rune);

    private List<Run> Runs(string line)
    {
        var characters = new List<(int Start, int Length, Face Face)>();
        var leans = new List<Lean>();
        for (var start = 0; start < line.Length;)
        {
            var character = line.AsSpan(start, StringInfo.GetNextTextElementLength(line.AsSpan(start)));
            characters.Add((start, character.Length, FaceFor(character) ?? own));
            leans.Add(Directions.Of(character));
            start += character.Length;
        }
        var levels = Directions.Levels(leans);
        var runs = new List<(Run Run, int Level)>();
        for (var i = 0; i < characters.Count; i++)
        {
            var (start, length, face) = characters[i];
            if (runs is [.., var (last, level)] && level == levels[i] && last.Face == face)
                runs[^1] = (last with { Length = last.Length + length }, level);
            else
                runs.Add((new Run(start, length, face, levels[i] % 2 == 1), levels[i]));
        }
        Directions.Reorder(runs, run => run.Level);
        return runs.ConvertAll(run => run.Run);
    }

    /// <summary>The typeface, where it has every character that shows; else a font of the system, or none.</summary>
    private Face? FaceFor(ReadOnlySpan<char> character)
    {
        foreach (var rune in character.EnumerateRunes())
        {
            if (OwnDraws(rune))
                continue;

            // No font has a character that is not yet assigned, and a name from a room may be made of nothing else.
            if (Rune.GetUnicodeCategory(rune) == UnicodeCategory.OtherNotAssigned
                || system.Find(rune.Value, weight) is not { } typeface)
                return null;
            if (!borrowed.TryGetValue(typeface, out var face))
                borrowed[typeface] = face = new Face(typeface, owned: false);
            return face;
        }
        return own;
    }

    private readonly record struct Run(int Start, int Length, Face Face, bool RightToLeft);

    /// <summary>A typeface, ready to shape and to draw with.</summary>
    private sealed class Face(SKTypeface typeface, bool owned) : IDisposable
    {
        public SKTypeface Typeface => typeface;

        public SKShaper Shaper { get; } = new(typeface);

        public SKFont Font { get; } =
            new(typeface, ShapingSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

        public bool Has(int character) => Font.ContainsGlyph(character);

        public void Dispose()
        {
            Font.Dispose();
            Shaper.Dispose();
            if (owned)
                typeface.Dispose();
        }
    }
}
