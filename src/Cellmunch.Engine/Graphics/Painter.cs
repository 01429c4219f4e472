using SkiaSharp;

namespace Cellmunch.Engine.Graphics;

/// <summary>Draws one widget at a time in that widget's own units, applying the opacity and greyness it inherits.</summary>
internal sealed class Painter : IDisposable
{
    // Atlases are twice the design size, so the nearest mipmap is exact there and costs half of a blend of two.
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);

    // What white becomes when greyed. Dim and cool, so that a disabled button recedes; neutral grey looks brown beside blue.
    private static readonly Color Grey = new(0.64f, 0.74f, 0.88f);

    private readonly SKPaint paint = new();
    private readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> filters = [];
    private readonly Dictionary<(SKColor Top, SKColor Bottom, float From, float To), SKShader> gradients = [];
    private Matrix3x2 toPixels;
    private bool isAimed;
    private float alpha;
    private bool grey;

    /// <summary>The canvas, set up for the current widget with y pointing down; see <see cref="Flip"/>.</summary>
    public SKCanvas Canvas
    {
        get
        {
            if (!isAimed)
            {
                var m = toPixels;
                field.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
                isAimed = true;
            }
            return field;
        }
        set;
    } = null!;

    public static SKRect Flip(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    public void Aim(Matrix3x2 widgetToPixels, float inheritedAlpha, bool inheritedGrey) =>
        (toPixels, alpha, grey, isAimed) = (widgetToPixels, inheritedAlpha, inheritedGrey, false);

    public void PushClip(Rect rect)
    {
        Canvas.Save();
        Canvas.ClipRect(Flip(rect));
    }

    public void PopClip() => Canvas.Restore();

    /// <summary>The shared paint, set to a flat colour; a positive <paramref name="stroke"/> draws outlines that wide.</summary>
    public SKPaint Flat(Color color, float stroke = 0)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = Shade(color).WithAlpha(color.A * alpha).ToSkia();
        if (stroke > 0)
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, stroke, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>The shared paint, set to blend from the top of a rectangle to its bottom.</summary>
    public SKPaint Gradient(Color top, Color bottom, SKRect rect)
    {
        var key = (Top: Shade(top).ToSkia(), Bottom: Shade(bottom).ToSkia(), From: rect.Top, To: rect.Bottom);
        Flat(Color.White).Shader = Cached(gradients, key, static key => SKShader.CreateLinearGradient(
            new SKPoint(0, key.From), new SKPoint(0, key.To), [key.Top, key.Bottom], SKShaderTileMode.Clamp));
        return paint;
    }

    /// <summary>The shared paint, set to multiply a picture by a colour.</summary>
    public SKPaint Picture(Color tint)
    {
        Flat(Color.White.WithAlpha(tint.A)).IsAntialias = false;
        var key = (Tint: tint.WithAlpha(1).ToSkia(), Grey: grey);
        if (key != (SKColors.White, false))
            paint.ColorFilter = Cached(filters, key, static key => TintFilter(key.Tint, key.Grey));
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        Empty(filters);
        Empty(gradients);
    }

    private static SKColorFilter TintFilter(SKColor tint, bool grey)
    {
        if (!grey)
            return SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        var w = Luma * new Vector3(tint.Red, tint.Green, tint.Blue) / 255;
        var (r, g, b) = (w * Grey.R, w * Grey.G, w * Grey.B);
        return SKColorFilter.CreateColorMatrix([r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0]);
    }

    // Animated colours and sizes would fill a cache without end, so a full one starts over.
    private static TValue Cached<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, Func<TKey, TValue> create)
        where TKey : notnull
        where TValue : IDisposable
    {
        if (cache.TryGetValue(key, out var value))
            return value;
        if (cache.Count >= 256)
            Empty(cache);
        return cache[key] = create(key);
    }

    private static void Empty<TKey, TValue>(Dictionary<TKey, TValue> cache) where TKey : notnull
        where TValue : IDisposable
    {
        foreach (var value in cache.Values)
            value.Dispose();
        cache.Clear();
    }

    private Color Shade(Color color)
    {
        var luma = Vector3.Dot(Luma, new Vector3(color.R, color.G, color.B));
        return grey ? new Color(luma, luma, luma, color.A) * Grey : color;
    }
}
