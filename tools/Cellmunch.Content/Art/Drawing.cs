using SkiaSharp;

namespace Cellmunch.Content.Art;

/// <summary>A rendered SVG file, with its pixels per unit and its nine-slice border (left, top, right, bottom).</summary>
internal sealed record Drawing(SKBitmap Bitmap, float Scale, int[]? Border) : IDisposable
{
    public void Dispose() => Bitmap.Dispose();

    public static byte[] EncodePng(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4));
        return png!.ToArray();
    }
}
