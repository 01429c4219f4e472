using SkiaSharp;

namespace Cellmunch.Engine.Rendering;

/// <summary>
/// The one texture that the whole world is drawn from. It lives beside the canvas it serves, on the GPU when that does,
/// so adding a picture uploads only that picture.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    public const int SmallSide = 2048;

    /// <summary>The side of the white square in the page's corner, which untextured shapes sample.</summary>
    public const int WhiteSide = 32;

    // Clear pixels round each picture keep its neighbours out of its filtered edge.
    private const int Gutter = 2;

    // Beside the white square lies a staircase of white bars, from one texel long to this many.
    private const int LongestBar = 32;
    private const int BarHeight = 2;
    private const int BarsLeft = WhiteSide + Gutter;

    private readonly ShelfPacker packer;
    private readonly SKPaint paint = new();
    private readonly SKSurface surface;
    private SKImage? snapshot;

    public AtlasPage(GRRecordingContext? context, int side)
    {
        (Context, Side, packer) = (context, side, new ShelfPacker(side));
        var info = new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        surface = (context is null ? null : SKSurface.Create(context, false, info, 0, GRSurfaceOrigin.TopLeft))
            ?? SKSurface.Create(info);
        Clear();
    }

    public GRRecordingContext? Context { get; }

    public int Side { get; }

    /// <summary>A paint that samples the page as it stands.</summary>
    public SKPaint Paint
    {
        get
        {
            if (snapshot is null)
            {
                snapshot = surface.Snapshot();
                using var shader = snapshot.ToShader(
                    SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
                paint.Shader = shader;
            }
            return paint;
        }
    }

    /// <summary>A white bar about so many texels long, with the one texel at each end over which filtering fades it out.</summary>
    public static SKRect Bar(float length)
    {
        var texels = (int)Math.Clamp(MathF.Round(length), 1, LongestBar);
        return SKRect.Inflate(BarTexels(texels), 0.5f, -0.5f);
    }

    public bool TryAdd(SKImage picture, out SKRect place)
    {
        var fits = packer.TryPlace(picture.Width + Gutter, picture.Height + Gutter, out var corner);
        place = SKRect.Create(corner.X + Gutter / 2, corner.Y + Gutter / 2, picture.Width, picture.Height);
        if (fits)
            Edit().DrawImage(picture, place.Left, place.Top, new SKSamplingOptions(SKFilterMode.Nearest));
        return fits;
    }

    public void Clear()
    {
        packer.Clear();
        packer.TryPlace(BarsLeft + LongestBar + Gutter, LongestBar * BarHeight + Gutter, out _);
        using var white = new SKPaint { Color = SKColors.White };
        Edit().Clear(SKColors.Transparent);
        Edit().DrawRect(0, 0, WhiteSide, WhiteSide, white);
        for (var length = 1; length <= LongestBar; length++)
            Edit().DrawRect(BarTexels(length), white);
    }

    public void Dispose()
    {
        snapshot?.Dispose();
        paint.Dispose();
        surface.Dispose();
    }

    private static SKRect BarTexels(int length) => SKRect.Create(BarsLeft, (length - 1) * BarHeight, length, BarHeight);

    // Letting go of the snapshot first spares a copy of the whole page.
    private SKCanvas Edit()
    {
        paint.Shader = null;
        snapshot?.Dispose();
        snapshot = null;
        return surface.Canvas;
    }
}
