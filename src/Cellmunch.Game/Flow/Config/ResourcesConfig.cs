namespace Cellmunch.Game.Flow.Config;

/// <summary>Where the static content server keeps its files.</summary>
public sealed class ResourcesConfig()
{
    /// <summary>A copy whose server address has its escapes resolved.</summary>
    public ResourcesConfig(ResourcesConfig resourcesConfig) : this()
    {
        staticServer = Utils.DecodeUTF(resourcesConfig.staticServer);
        bundleManifestPath = resourcesConfig.bundleManifestPath;
        maxSimultaneousLoadings = resourcesConfig.maxSimultaneousLoadings;
        bundlesSubFolder = resourcesConfig.bundlesSubFolder;
    }

    public string staticServer { get; set; } = "";
    public string bundleManifestPath { get; set; } = "";
    public int maxSimultaneousLoadings { get; set; }
    public string bundlesSubFolder { get; set; } = "";
}
