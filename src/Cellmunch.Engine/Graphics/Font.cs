using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Cellmunch.Engine.Graphics;

/// <summary>One typeface, with kerning.</summary>
internal sealed class Font : IDisposable
{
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
    public float Measure(string line) => line.Length == 0 ? 0 : shaper.Shape(line, font).Width / ShapingSize;

    /// <summary>Adds a line whose baseline starts at <paramref name="origin"/>, y pointing down.</summary>
    public void AddLine(SKTextBlobBuilder builder, string line, float size, SKPoint origin)
    {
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
