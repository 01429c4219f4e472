using System.Globalization;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Cellmunch.Engine.Graphics;

/// <summary>One typeface, with kerning. It draws a text as <see cref="Printable"/> leaves it.</summary>
internal sealed class Font : IDisposable
{
    public const string Ellipsis = "…";

    // Unhinted outlines scale linearly, so text is shaped once at this size and scaled to any other.
    private const float ShapingSize = 64;

    private readonly SKTypeface typeface;
    private readonly SKShaper shaper;
    private readonly SKFont font;

    public Font(string path)
    {
        typeface = SKTypeface.FromFile(path);
        shaper = new SKShaper(typeface);
        font = new SKFont(typeface, ShapingSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        CapHeight = font.Metrics.CapHeight / ShapingSize;
    }

    /// <summary>The height of a capital letter at size 1.</summary>
    public float CapHeight { get; }

    /// <summary>The width of a line at size 1.</summary>
    public float Measure(string line) => Printable.Of(line) is { Length: > 0 } shown ? shaper.Shape(shown, font).Width / ShapingSize : 0;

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
        var shaped = shaper.Shape(line, font);
        var scale = size / ShapingSize;
        var glyphs = Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph);
        var points = Array.ConvertAll(
            shaped.Points, point => new SKPoint(origin.X + point.X * scale, origin.Y + point.Y * scale));
        font.Size = size;
        builder.AddPositionedRun(glyphs, font, points);
        font.Size = ShapingSize;
    }

    public void Dispose()
    {
        font.Dispose();
        shaper.Dispose();
        typeface.Dispose();
    }
}
