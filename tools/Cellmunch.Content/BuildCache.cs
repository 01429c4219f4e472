using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Cellmunch.Content;

/// <summary>Keeps the result of each slow step under a hash of its sources, so that only what changed is made again.</summary>
internal sealed class BuildCache(string folder, IEnumerable<SourceFile> sharedSources)
{
    // A new version of this tool, or of a source that every step may use, changes every key.
    private readonly byte[] salt = Hash(typeof(BuildCache).Module.ModuleVersionId.ToByteArray(), sharedSources);
    private readonly ConcurrentDictionary<string, bool> used = [];

    /// <summary>The files made from <paramref name="sources"/> by <paramref name="step"/>, by name.</summary>
    public List<BuiltFile> Get(string step, IEnumerable<SourceFile> sources, Func<List<BuiltFile>> make)
    {
        var key = Convert.ToHexStringLower(Hash([.. salt, .. Encoding.UTF8.GetBytes(step)], sources));
        var entry = Path.Combine(folder, key);
        used[key] = true;
        if (!Directory.Exists(entry))
        {
            // Renamed into place, so that a build killed halfway leaves no half-made entry.
            new OutputFolder(entry + ".tmp").Replace(make());
            Directory.Move(entry + ".tmp", entry);
        }

        return [.. SourceFile.List(entry).Select(file => new BuiltFile(file.Name, file.ReadBytes()))];
    }

    public void RemoveUnused()
    {
        foreach (var entry in Directory.CreateDirectory(folder).GetDirectories().Where(entry => !used.ContainsKey(entry.Name)))
            entry.Delete(recursive: true);
    }

    private static byte[] Hash(byte[] seed, IEnumerable<SourceFile> sources)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(seed);
        foreach (var source in sources)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(source.Name));
            hash.AppendData(SHA256.HashData(source.ReadBytes()));
        }

        return hash.GetHashAndReset()[..16];
    }
}
