using Cellmunch.Engine.Graphics;
using SkiaSharp;

namespace Cellmunch.Engine.Rendering;

/// <summary>Renders sprites and text once, at about the size at which they are shown.</summary>
internal static class Bakery
{
    /// <summary>The height of a baked line, in font sizes; the middle of its capitals lies at half of it.</summary>
    public const float LineHeight = 1.5f;

    /// <summary>The room left of and right of a baked line for its outline, in font sizes.</summary>
    public const float LineMargin = 0.2f;

    // In pixels; it has to fit on a page.
    private const float LongestLine = AtlasPage.SmallSide - 8;

    private static readonly float[] Luminance =
    [
        0.3f, 0.55f, 0.1f, 0, 0,
        0.3f, 0.55f, 0.1f, 0, 0,
        0.3f, 0.55f, 0.1f, 0, 0,
        0, 0, 0, 1, 0,
    ];

    /// <summary>The clear pixels round a baked body, for the outer fade of its rim.</summary>
    public const float BodyMargin = 1;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static SKImage Picture(Sprite sprite, int longestSide, bool gray)
    {
        var scale = longestSide / Math.Max(sprite.Source.Width, sprite.Source.Height);
        using var surface = Blank(sprite.Source.Width * scale, sprite.Source.Height * scale);
        using var filter = gray ? SKColorFilter.CreateColorMatrix(Luminance) : null;
        using var paint = new SKPaint { ColorFilter = filter };
        DrawSprite(surface.Canvas, sprite, surface.Canvas.DeviceClipBounds, paint);
        return surface.Snapshot();
    }

    /// <summary>
    /// A round body as the blob operations paint it, on a square of <paramref name="side"/> pixels whose edge lies
    /// <see cref="BodyMargin"/> inside the square.
    /// </summary>
    public static SKImage Body(in BodyLayers layers, int side, float rimPixels)
    {
        using var surface = Blank(side, side);
        var canvas = surface.Canvas;
        var (middle, edge) = (side / 2f, side / 2f - BodyMargin);
        var inner = edge - rimPixels / 2;
        using (var gradient = SKShader.CreateLinearGradient(
            new SKPoint(middle, middle - inner), new SKPoint(middle, middle + inner),
            [layers.Top.ToSkia(), layers.Bottom.ToSkia()], SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = gradient })
            canvas.DrawCircle(middle, middle, inner, fill);
        if (layers.Picture is { } picture)
        {
            var square = SKRect.Create(middle - inner, middle - inner, 2 * inner, 2 * inner);
            using var round = new SKRoundRect(square, inner);
            canvas.Save();
            canvas.ClipRoundRect(round, antialias: true);
            DrawSprite(canvas, picture, square, null);
            canvas.Restore();
        }
        var width = Math.Max(rimPixels, WorldPainter.FeatherPixels);
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            Color = layers.Rim.ToSkia(),
        };
        canvas.DrawCircle(middle, middle, edge - width / 2, rim);
        return surface.Snapshot();
    }

    /// <summary>
    /// A white line inside its outline, so that a vertex colour tints the letters. A line wider than
    /// <paramref name="widest"/> font sizes is cut with an ellipsis.
    /// </summary>
    public static SKImage Line(Font font, string text, int size, TextStroke stroke, float widest)
    {
        text = font.Shorten(text, widest * size, size);
        using var surface = Blank(Math.Min((font.Measure(text) + 2 * LineMargin) * size, LongestLine), LineHeight * size);
        using var builder = new SKTextBlobBuilder();
        font.AddLine(builder, text, size, new SKPoint(LineMargin * size, (LineHeight + font.CapHeight) / 2 * size));
        using var blob = builder.Build();
        if (blob is not null)
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            paint.StrokeWidth = 2 * stroke.Width * size;
            (paint.Style, paint.Color) = (SKPaintStyle.Stroke, stroke.Color.ToSkia());
            surface.Canvas.DrawText(blob, 0, 0, paint);
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, SKColors.White);
            surface.Canvas.DrawText(blob, 0, 0, paint);
        }
        return surface.Snapshot();
    }

    // A view of the sprite's own pixels, so that only they are mipmapped and not the page they lie on.
    private static void DrawSprite(SKCanvas canvas, Sprite sprite, SKRect place, SKPaint? paint)
    {
        using var page = sprite.Texture.Image.PeekPixels();
        using var pixels = page.ExtractSubset(SKRectI.Round(sprite.Source));
        using var source = SKImage.FromPixels(pixels);
        canvas.DrawImage(source, place, Smooth, paint);
    }

    private static SKSurface Blank(float width, float height) =>
        SKSurface.Create(new SKImageInfo(Math.Max(1, (int)MathF.Round(width)), Math.Max(1, (int)MathF.Round(height))));
}

/// <summary>
/// What paints a round body: a vertical gradient and a picture inside a rim of <see cref="RimWidth"/> world units, whose
/// middle the two inner layers reach.
/// </summary>
public readonly record struct BodyLayers(Color Top, Color Bottom, Sprite? Picture, Color Rim, float RimWidth);

/// <summary>The outline of world text; its width is a share of the font size.</summary>
public readonly record struct TextStroke(Color Color, float Width);
