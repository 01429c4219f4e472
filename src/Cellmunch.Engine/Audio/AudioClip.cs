/*
 * Turns the bytes of a WAV file into samples that AudioSource reads frame by frame. FromWav finds
 * the format and data chunks, checks them and copies the samples out, so a clip keeps nothing of
 * the file. The indexer then gives a frame as a stereo pair, with a mono sample on both sides.
 */
using System.Buffers.Binary;

namespace Cellmunch.Engine.Audio;

/// <summary>A decoded sound: 16-bit samples, interleaved when there are two channels.</summary>
public sealed class AudioClip(string name, short[] samples, int channels, int sampleRate)
{
    public string Name { get; } = name;

    public int SampleRate { get; } = sampleRate;

    /// <summary>
    /// Six samples in stereo make three frames.
    /// </summary>
    public int FrameCount { get; } = samples.Length / channels;

    /// <summary>Reads a mono or stereo 16-bit PCM WAV file; null for anything else.</summary>
    public static AudioClip? FromWav(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            return null;
        var format = FindChunk(file[12..], "fmt "u8);
        var data = FindChunk(file[12..], "data"u8);
        if (format.Length < 16)
            return null;

        // Data shorter than one frame is refused, so a clip from here has at least one.
        var (encoding, channels, bits) = (Int16(format, 0), Int16(format, 2), Int16(format, 14));
        var rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        if (encoding != 1 || bits != 16 || channels is not (1 or 2) || rate <= 0 || data.Length < 2 * channels)
            return null;

        var samples = new short[data.Length / 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Int16(data, 2 * i);
        return new AudioClip(name, samples, channels, rate);
    }

    /// <summary>The left and right value of a frame, from -1 to 1.</summary>
    internal Vector2 this[int frame] =>
        new Vector2(samples[frame * channels], samples[frame * channels + channels - 1]) / 32768f;

    private static short Int16(ReadOnlySpan<byte> bytes, int offset) => BinaryPrimitives.ReadInt16LittleEndian(bytes[offset..]);

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> id)
    {
        while (chunks.Length >= 8)
        {
            // A size beyond the bytes left is cut to them, which keeps the slice in range for a
            // truncated file.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(chunks[4..]), chunks.Length - 8);
            if (chunks.StartsWith(id))
                return chunks.Slice(8, size);
            // Chunks are padded to even length: size 5 takes 8 + 5 + 1 = 14 bytes.
            chunks = chunks[Math.Min(8 + size + size % 2, chunks.Length)..];
        }
        return [];
    }
}
