namespace Cellmunch.Game.Core.Resources;

/// <summary>Where content comes from. The addresses are joined as they stand, so they carry their own slashes.</summary>
internal sealed class Config
{
    public string serverHost = "";
    public string bundleSubFolder = "";
    public int MaxSimultaneousResouceLoadings = 3;

    public string AddressOf(BundleInfo bundle) => serverHost + bundleSubFolder + bundle.fileName;
}
