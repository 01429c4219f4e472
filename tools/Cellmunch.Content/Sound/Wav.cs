namespace Cellmunch.Content.Sound;

/// <summary>Writes mono 16-bit PCM.</summary>
internal static class Wav
{
    public const int SampleRate = 22050;

    public static byte[] Encode(float[] samples)
    {
        var dataLength = samples.Length * sizeof(short);
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(36 + dataLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // length of the format chunk
        writer.Write((short)1); // PCM
        writer.Write((short)1); // channels
        writer.Write(SampleRate);
        writer.Write(SampleRate * sizeof(short)); // bytes per second
        writer.Write((short)sizeof(short)); // bytes per frame
        writer.Write((short)16); // bits per sample
        writer.Write("data"u8);
        writer.Write(dataLength);
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(sample * short.MaxValue));

        return bytes.ToArray();
    }
}
