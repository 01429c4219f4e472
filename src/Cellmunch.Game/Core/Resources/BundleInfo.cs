/*
 * Describes one bundle of the manifest: the file to fetch, the version and checksum passed to the
 * download, and the assets it lists.
 */
using System.Globalization;

namespace Cellmunch.Game.Core.Resources;

public sealed class BundleInfo
{
    public string name = "";

    /// <summary>Relative to the content server's bundle folder.</summary>
    public string fileName = "";

    /// <summary>An unsigned 32-bit number in decimal.</summary>
    public string crc = "";

    public int version;

    public List<BundreResourceInfo> resources = [];

    /// <summary>
    /// False for empty text or a number above 4294967295; the bundle is then not downloaded.
    /// </summary>
    public bool TryGetCrc(out uint checksum) => uint.TryParse(crc, CultureInfo.InvariantCulture, out checksum);

    public bool IsResourceExist(string resourceName) => resources.Exists(resource => resource.name == resourceName);

    public string GetInBundleName(string resourceName) => $"assets/bundles/{name}/{resourceName}";
}
