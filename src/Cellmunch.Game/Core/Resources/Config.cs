namespace Cellmunch.Game.Core.Resources;

/// <summary>Where content comes from. The addresses are joined as they stand, so they carry their own slashes.</summary>
internal sealed class Config
{
    public string serverHost = "";
    public string bundleSubFolder = "";
    public int MaxSimultaneousResouceLoadings = 3;

    /// <summary>
    /// Null for a file name that could lead out of the bundle folder: a rooted one, one with a scheme or a drive, or one
    /// that climbs with "..", escaped or not, since the content server unescapes it before it resolves the path.
    /// </summary>
    public string? AddressOf(BundleInfo bundle)
    {
        var name = Uri.UnescapeDataString(bundle.fileName);
        var segments = name.Split('/', '\\');
        var isInside = segments[0].Length > 0 && !name.Contains(':') && !segments.Any(segment => segment is "." or "..");
        return isInside ? serverHost + bundleSubFolder + bundle.fileName : null;
    }
}
