using Cellmunch.Engine.Graphics;
using SkiaSharp;

namespace Cellmunch.Engine.Widgets;

/// <summary>How a picture meets a box of other proportions.</summary>
public enum ImageFit
{
    /// <summary>As large as fits, undistorted.</summary>
    Contain,

    /// <summary>As small as covers the box, undistorted; it may stick out.</summary>
    Cover,

    /// <summary>Distorted to fill the box; a sprite with a border is nine-sliced.</summary>
    Stretch,
}

/// <summary>The way in which a partly filled picture grows.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>
/// An atlas sprite or a loaded texture, tinted by <see cref="Widget.Color"/>. Without a size it has its native one.
/// </summary>
public class Image : Widget
{
    private Sprite? sprite;

    public Image(string? spriteName = null) => SpriteName = spriteName;

    /// <summary>The atlas sprite to show; null or empty shows nothing.</summary>
    public string? SpriteName
    {
        get;
        set => (field, sprite) = (value, null);
    }

    /// <summary>A whole texture to show in place of an atlas sprite.</summary>
    public Texture? Texture
    {
        get => SpriteName is null ? sprite?.Texture : null;
        set => Sprite = value is null ? null : new Sprite(value);
    }

    /// <summary>What is shown; null when there is nothing, or no atlas has <see cref="SpriteName"/>.</summary>
    public Sprite? Sprite
    {
        get => sprite ??= string.IsNullOrEmpty(SpriteName) ? null : App.Current.Atlases.Find(SpriteName);
        set => (SpriteName, sprite) = (null, value);
    }

    public ImageFit Fit { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    internal override void Draw(Painter painter)
    {
        if (Sprite is not { } shown || FillAmount == 0 || Color.A <= 0)
            return;
        var box = LocalRect;
        var scale = box.Size / shown.Size;
        if (Fit != ImageFit.Stretch)
            box = Rect.Around(
                box.Center, shown.Size * (Fit == ImageFit.Cover ? Math.Max(scale.X, scale.Y) : Math.Min(scale.X, scale.Y)));

        if (FillAmount == 1)
        {
            DrawWhole(painter, shown, Painter.Flip(box));
        }
        else if (FillMode == FillMode.Clockwise)
        {
            DrawSector(painter, shown, Painter.Flip(box));
        }
        else
        {
            painter.PushClip(FillMode == FillMode.LeftToRight
                ? box with { Width = box.Width * FillAmount }
                : box with { Height = box.Height * FillAmount });
            DrawWhole(painter, shown, Painter.Flip(box));
            painter.PopClip();
        }
    }

    protected override Vector2 Measure(Vector2 room) => room == Vector2.Zero ? Sprite?.Size ?? room : room;

    private void DrawWhole(Painter painter, Sprite shown, SKRect box)
    {
        var (image, from, edge, paint) = (shown.Texture.Image, shown.Source, shown.Border, painter.Picture(Color));
        if (Fit != ImageFit.Stretch || edge == default)
        {
            painter.Canvas.DrawImage(image, from, box, Painter.Smooth, paint);
            return;
        }

        // In a box too small for its borders, they shrink together.
        var k = Math.Min(
            1 / shown.PixelsPerUnit, Math.Min(box.Width / (edge.Left + edge.Right), box.Height / (edge.Top + edge.Bottom)));
        ReadOnlySpan<float> fromX = [from.Left, from.Left + edge.Left, from.Right - edge.Right, from.Right];
        ReadOnlySpan<float> fromY = [from.Top, from.Top + edge.Top, from.Bottom - edge.Bottom, from.Bottom];
        ReadOnlySpan<float> toX = [box.Left, box.Left + edge.Left * k, box.Right - edge.Right * k, box.Right];
        ReadOnlySpan<float> toY = [box.Top, box.Top + edge.Top * k, box.Bottom - edge.Bottom * k, box.Bottom];
        for (var slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            painter.Canvas.DrawImage(
                image,
                new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]),
                new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]),
                Painter.Smooth,
                paint);
        }
    }

    private void DrawSector(Painter painter, Sprite shown, SKRect box)
    {
        var (scaleX, scaleY) = (box.Width / shown.Source.Width, box.Height / shown.Source.Height);
        var placement = SKMatrix.CreateScaleTranslation(
            scaleX, scaleY, box.Left - shown.Source.Left * scaleX, box.Top - shown.Source.Top * scaleY);
        using var shader = shown.Texture.Image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, placement);
        var paint = painter.Picture(Color);
        (paint.Shader, paint.IsAntialias) = (shader, true);
        using var sector = Sector(box, 360 * FillAmount);
        painter.Canvas.DrawPath(sector, paint);
    }

    // An arc would do, but the GPU shades the whole circle for one: a wheel of ten sectors took ten times as long.
    private static SKPath Sector(SKRect box, float degrees)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(box.MidX, box.MidY);
        outline.LineTo(OnEdge(0));
        for (var corner = 45; corner < degrees; corner += 90)
            outline.LineTo(OnEdge(corner));
        outline.LineTo(OnEdge(degrees));
        outline.Close();
        return outline.Detach();

        SKPoint OnEdge(float clockwise)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(clockwise));
            var reach = 0.5f / Math.Max(Math.Abs(sin), Math.Abs(cos));
            return new SKPoint(box.MidX + sin * reach * box.Width, box.MidY - cos * reach * box.Height);
        }
    }
}
