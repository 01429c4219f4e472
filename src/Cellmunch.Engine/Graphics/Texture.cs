using SkiaSharp;

namespace Cellmunch.Engine.Graphics;

/// <summary>A decoded picture.</summary>
public sealed class Texture : IDisposable
{
    // A small file may claim any size; nothing the game shows is larger than this.
    private const int LongestSide = 8192;

    internal Texture(SKImage image) => Image = image;

    public int Width => Image.Width;

    public int Height => Image.Height;

    internal SKImage Image { get; }

    /// <summary>Decodes a PNG or JPEG; null when the bytes are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
            return null;
        using var bitmap = SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (bitmap is null)
            return null;
        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    public void Dispose() => Image.Dispose();
}
