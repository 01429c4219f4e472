using System.Globalization;
using System.IO.Compression;
using System.IO.Hashing;

namespace Cellmunch.Content.Bundles;

/// <summary>Zips bundles and writes the manifest that lists them.</summary>
internal static class BundleWriter
{
    // Devices key their cache by checksum too, so changed content needs no new version; a changed zip layout does.
    private const int Version = 1;

    // With a fixed date the same content gives the same checksum, and devices keep what they have cached.
    private static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static List<BuiltFile> Write(params Bundle[] bundles)
    {
        var zips = bundles.Select(bundle => new BuiltFile($"{bundle.Name}.zip", Zip(bundle))).ToList();
        var manifest = new
        {
            Bundles = bundles.Zip(zips, (bundle, zip) => new
            {
                bundle.Name,
                FileName = zip.Name,
                Crc = Crc32.HashToUInt32(zip.Bytes).ToString(CultureInfo.InvariantCulture),
                Version,
                Resources = bundle.Resources.Select(resource => new { resource.Name, bundle.Type }),
            }),
        };
        return [new BuiltFile("manifest.json", Json.Write(manifest)), .. zips.Select(zip => zip.Under("bundles"))];
    }

    private static byte[] Zip(Bundle bundle)
    {
        var level = bundle.Type == ContentType.Texture ? CompressionLevel.NoCompression : CompressionLevel.Optimal;
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var resource in bundle.Resources)
            {
                var entry = zip.CreateEntry($"assets/bundles/{bundle.Name}/{resource.Name}".ToLowerInvariant(), level);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(resource.Bytes);
            }
        }

        return bytes.ToArray();
    }
}
