using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;
using Cellmunch.Engine.Net;
using Cellmunch.Engine.Storage;

namespace Cellmunch.Engine.Assets;

/// <summary>Downloads bundles and keeps them on the device, keyed by address, version and checksum.</summary>
public sealed class BundleCache(DataFolder folder, Network network)
{
    private const string FolderName = "bundles";

    /// <summary>While off, every bundle is downloaded and none is kept.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The download ends with its <c>Bundle</c> or its <c>Error</c> set; a cached one is done at once.</summary>
    /// <param name="crc">
    /// CRC-32 of the bundle file. A file that does not match, or is no zip, fails the load as unreadable and is not kept.
    /// </param>
    public WebDownload Download(string url, int version, uint crc)
    {
        var file = FileOf(url, version, crc);
        var download = new WebDownload();
        if (Enabled && ReadCached(file) is { } cached && Open(cached, crc, out _) is { } bundle)
            download.Succeed(bundle);
        else
            download.Transfer = network.Fetch(url, zip => Accept(download, zip, crc, file), download.Fail);
        return download;
    }

    public void Clear() => Attempt(() => folder.DeleteFolder(FolderName));

    /// <summary>
    /// Removes every kept file but those of the given bundles: an old version is never asked for again, and without this
    /// each new one would add its size to the device's for good.
    /// </summary>
    public void KeepOnly(IEnumerable<(string Url, int Version, uint Crc)> bundles)
    {
        var kept = bundles.Select(bundle => FileOf(bundle.Url, bundle.Version, bundle.Crc)).ToHashSet();
        string[] files = [];
        Attempt(() => files = [.. folder.FilesIn(FolderName)]);
        foreach (var file in files.Where(file => !kept.Contains(file)))
            Attempt(() => folder.Delete(file));
    }

    // Hashed, so that nothing in a manifest can steer where the file goes.
    private static string FileOf(string url, int version, uint crc)
    {
        var key = SHA256.HashData(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{version} {crc} {url}")));
        return $"{FolderName}/{Convert.ToHexStringLower(key)}.zip";
    }

    private void Accept(WebDownload download, byte[] zip, uint crc, string file)
    {
        if (Open(zip, crc, out var problem) is not { } bundle)
        {
            download.Refuse(problem);
            return;
        }
        if (Enabled)
            Attempt(() => folder.Save(file, zip));
        download.Succeed(bundle);
    }

    private byte[]? ReadCached(string file)
    {
        byte[]? zip = null;
        if (folder.Exists(file))
            Attempt(() => zip = folder.ReadBytes(file));
        return zip;
    }

    private static AssetBundle? Open(byte[] zip, uint crc, out string problem)
    {
        problem = "The bundle's checksum does not match.";
        if (Crc32.HashToUInt32(zip) != crc)
            return null;
        try
        {
            return new AssetBundle(zip);
        }
        catch (InvalidDataException)
        {
            problem = "The file is not a bundle.";
            return null;
        }
    }

    // A full or read-only disk costs a download next time, nothing more.
    private static void Attempt(Action fileOperation)
    {
        try
        {
            fileOperation();
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"The bundle cache is not usable: {error.Message}");
        }
    }
}
