using System.Buffers.Binary;
using SkiaSharp;

namespace Cellmunch.Content.Art;

/// <summary>
/// An icon file for Windows: the same drawing at each size that the shell, the task bar and title bars ask for. The
/// largest is stored as PNG, the others as 32-bit bitmaps, which every part of the system can read.
/// </summary>
internal static class IconFile
{
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 256];

    private const int DirectorySize = 6;
    private const int EntrySize = 16;
    private const int BitmapHeaderSize = 40;
    private const int LargestBitmap = 255;

    public static byte[] Write(SvgRenderer renderer, SourceFile drawing)
    {
        var images = Sizes.Select(size =>
        {
            using var bitmap = renderer.RenderSquare(drawing, size);
            return size > LargestBitmap ? Drawing.EncodePng(bitmap) : EncodeBitmap(bitmap);
        }).ToArray();

        var file = new byte[DirectorySize + (EntrySize * images.Length) + images.Sum(image => image.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)images.Length);
        var offset = DirectorySize + (EntrySize * images.Length);
        for (var i = 0; i < images.Length; i++)
        {
            var entry = span[(DirectorySize + (EntrySize * i))..];
            entry[0] = entry[1] = (byte)(Sizes[i] & 0xFF); // 0 stands for 256
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            images[i].CopyTo(span[offset..]);
            offset += images[i].Length;
        }
        return file;
    }

    // Rows run from the bottom up, pixels are blue, green, red and alpha, not premultiplied; a one-bit mask follows that
    // marks the clear pixels, each of its rows a whole number of 32-bit words.
    private static byte[] EncodeBitmap(SKBitmap bitmap)
    {
        var size = bitmap.Width;
        var maskRow = (size + 31) / 32 * 4;
        var image = new byte[BitmapHeaderSize + (size * size * 4) + (maskRow * size)];
        var span = image.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(span, BitmapHeaderSize);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], size);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], size * 2); // the colours and the mask
        BinaryPrimitives.WriteUInt16LittleEndian(span[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(span[20..], image.Length - BitmapHeaderSize);
        var mask = span[(BitmapHeaderSize + (size * size * 4))..];
        for (var row = 0; row < size; row++)
        {
            var y = size - 1 - row;
            for (var x = 0; x < size; x++)
            {
                var colour = bitmap.GetPixel(x, y);
                var pixel = span[(BitmapHeaderSize + (((row * size) + x) * 4))..];
                (pixel[0], pixel[1], pixel[2], pixel[3]) = (colour.Blue, colour.Green, colour.Red, colour.Alpha);
                if (colour.Alpha == 0)
                    mask[(row * maskRow) + (x / 8)] |= (byte)(0x80 >> (x % 8));
            }
        }
        return image;
    }
}
