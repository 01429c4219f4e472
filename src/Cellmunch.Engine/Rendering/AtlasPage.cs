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
        packer.TryPlace(WhiteSide, WhiteSide, out _);
        using var white = new SKPaint { Color = SKColors.White };
        Edit().Clear(SKColors.Transparent);
        Edit().DrawRect(0, 0, WhiteSide, WhiteSide, white);
    }

    public void Dispose()
    {
        snapshot?.Dispose();
        paint.Dispose();
        surface.Dispose();
    }

    // Letting go of the snapshot first spares a copy of the whole page.
    private SKCanvas Edit()
    {
        paint.Shader = null;
        snapshot?.Dispose();
        snapshot = null;
        return surface.Canvas;
    }
}
