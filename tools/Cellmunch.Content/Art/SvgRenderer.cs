/*
 * Draws SVG sources into bitmaps for pictures, sprites and icons. The public methods differ in how
 * they choose the scale; Rasterise does the drawing for all of them and offers this object to the
 * SVG library as its source of typefaces. Whoever receives a Drawing or a bitmap must dispose it.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Cellmunch.Content.Art;

/// <summary>Rasterises SVG files. Text is always set in the game's own fonts, so every machine draws the same pixels.</summary>
internal sealed class SvgRenderer(List<SourceFile> fonts) : ITypefaceProvider
{
    /// <summary>
    /// Loaded when text first asks for a typeface, and only once, even when atlases are rendered in
    /// parallel.
    /// </summary>
    private readonly Lazy<SKTypeface[]> typefaces = new(() => [.. fonts.Select(font => SKTypeface.FromFile(font.FullPath))]);

    /// <summary>Pictures are shown at their pixel size, so they get one pixel per unit unless they ask for more.</summary>
    public byte[] RenderPicture(SourceFile file)
    {
        using var drawing = Render(file, defaultScale: 1);
        return Drawing.EncodePng(drawing.Bitmap);
    }

    /// <summary>
    /// The file's own data-scale wins over the default. Malformed XML, a bad number or a drawing
    /// without a size is reported as an error of this file.
    /// </summary>
    public Drawing Render(SourceFile file, float defaultScale)
    {
        try
        {
            var text = File.ReadAllText(file.FullPath);
            var root = XElement.Parse(text);
            var scale = (float?)root.Attribute("data-scale") ?? defaultScale;
            var border = ParseBorder((string?)root.Attribute("data-border"));
            return new Drawing(Rasterise(text, scale), scale, border);
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw file.Error(error.Message);
        }
    }

    /// <summary>A square drawing at <paramref name="size"/> pixels across, whatever size it gives itself.</summary>
    public SKBitmap RenderSquare(SourceFile file, int size)
    {
        var text = File.ReadAllText(file.FullPath);
        var width = (float?)XElement.Parse(text).Attribute("width") ?? throw file.Error("The drawing needs a width.");
        // A drawing 64 units wide gets scale 0.25 for 16 pixels. If it is 48 high, the result is
        // 16 by 12 and is refused below.
        var bitmap = Rasterise(text, size / width);
        if (bitmap.Width == size && bitmap.Height == size)
            return bitmap;
        bitmap.Dispose();
        throw file.Error("The drawing must be square.");
    }

    /// <summary>
    /// Ignores family, width and slant, and takes the nearest weight: with fonts of 400 and 700, a
    /// request for 600 gets 700. On a tie the earlier font in the list wins.
    /// </summary>
    SKTypeface? ITypefaceProvider.FromFamilyName(
        string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        typefaces.Value.MinBy(typeface => Math.Abs(typeface.FontWeight - (int)fontWeight));

    private SKBitmap Rasterise(string text, float scale)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [this];
        var picture = svg.FromSvg(text);
        // The scaled size is rounded to whole pixels, so 10.3 units at scale 2 make 21. A drawing
        // that yields no picture counts as empty and is refused.
        var size = SKRectI.Round(SKMatrix.CreateScale(scale, scale).MapRect(picture?.CullRect ?? SKRect.Empty)).Size;
        if (size.Width <= 0 || size.Height <= 0)
            throw new FormatException("The drawing needs a width and a height.");

        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>
    /// One number serves all four sides, so 12 becomes 12, 12, 12, 12; without the attribute there
    /// is no border. The numbers are kept as written, not multiplied by the scale.
    /// </summary>
    private static int[]? ParseBorder(string? attribute) =>
        attribute?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(side => int.Parse(side, CultureInfo.InvariantCulture)).ToArray() switch
        {
            null => null,
            [var all] => [all, all, all, all],
            [_, _, _, _] sides => sides,
            _ => throw new FormatException("data-border takes one number or four: left, top, right, bottom."),
        };
}
