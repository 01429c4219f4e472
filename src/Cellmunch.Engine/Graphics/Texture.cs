using SkiaSharp;

namespace Cellmunch.Engine.Graphics;

/// <summary>A picture. While nothing draws it, only its file is kept, which is a twentieth of the size of its pixels.</summary>
public sealed class Texture : IDisposable
{
    // A small file may claim any size; nothing the game shows is larger than this.
    private const int LongestSide = 8192;

    private readonly byte[] file;
    private SKImage? pixels;

    private Texture(byte[] file, SKImage pixels) =>
        (this.file, this.pixels, Width, Height) = (file, pixels, pixels.Width, pixels.Height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels, for use within the current frame.</summary>
    internal SKImage Image
    {
        get
        {
            App.CurrentOrNull?.Textures.NoteUse(this);
            return pixels ??= DecodePixels(file)!;
        }
    }

    /// <summary>Decodes a PNG or JPEG; null when the bytes are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes) => DecodePixels(bytes) is { } pixels ? new(bytes.ToArray(), pixels) : null;

    /// <summary>Frees the pixels; they are decoded again should the picture be drawn once more.</summary>
    public void Dispose()
    {
        pixels?.Dispose();
        pixels = null;
    }

    private static SKImage? DecodePixels(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
            return null;
        using var bitmap = SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (bitmap is null)
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
