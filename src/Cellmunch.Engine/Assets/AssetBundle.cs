using System.IO.Compression;

namespace Cellmunch.Engine.Assets;

/// <summary>A zip of assets held in memory. Its entry names are only ever keys, never paths on disk.</summary>
public sealed class AssetBundle
{
    private const int MaxEntryBytes = 64 << 20;

    private readonly ZipArchive archive;
    private readonly Dictionary<string, ZipArchiveEntry> entries = new(StringComparer.OrdinalIgnoreCase);

    /// <exception cref="InvalidDataException">The bytes are not a zip.</exception>
    internal AssetBundle(byte[] zip)
    {
        archive = new ZipArchive(new MemoryStream(zip, writable: false));
        foreach (var entry in archive.Entries)
            entries.TryAdd(entry.FullName, entry);
    }

    /// <summary>Decodes an entry as a Texture, TextAsset, AudioClip or Template; null when absent or not of that type.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (!entries.TryGetValue(path, out var entry) || entry.Length > MaxEntryBytes)
            return null;
        try
        {
            var content = new byte[entry.Length];
            using (var stream = entry.Open())
                stream.ReadExactly(content);
            return AssetDecoder.Decode<T>(path, content);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Log.Warning($"The bundle entry {path} is damaged: {error.Message}");
            return null;
        }
    }
}
