using Cellmunch.Engine.Assets;

namespace Cellmunch.Game.Core.Resources;

/// <summary>
/// The one way to assets: from a bundle, the web or the app's package. Every request is answered exactly once per owner,
/// at once when it is cached or refused and otherwise when its load ends.
/// </summary>
public sealed class ResourceManager : BaseManager
{
    private readonly Config config = new();
    private readonly CacheHandler cacheHandler = new();
    private QueueHandler queueHandler = null!;

    public ManifestModel Manifest { get; private set; } = new();

    public static bool IsWWWPath(string url) => url.Contains("https:") || url.Contains("http:");

    /// <summary>Packaged resources can be loaded from here on; the rest needs <see cref="SetConfig"/> as well.</summary>
    public void Initialize(ExtendedCoroutineManager coroutineManager) => queueHandler = new(config, coroutineManager);

    public void SetManifest(string manifestJson) => Manifest = JsonParsingNS.GetObjectFromJson<ManifestModel>(manifestJson);

    public void SetConfig(string serverStaticUrl, string bundleSubFolder, int maxSimultaneousLoadings) =>
        (config.serverHost, config.bundleSubFolder, config.MaxSimultaneousResouceLoadings) =
        (serverStaticUrl, bundleSubFolder, maxSimultaneousLoadings);

    /// <summary>Loads from the bundle that lists the name; a texture or text that none lists is fetched from the web.</summary>
    public void GetResource<T>(
        object owner, string? name, GameEventHandler<ResourceLoadedEventArgs>? callback, ResourceAssociatedArgs? args = null)
        where T : class
    {
        var requester = new ResourceTaskObjectCallbackParams(owner, callback, args);
        if (owner is null || string.IsNullOrEmpty(name))
            Refuse(requester, "GetResource request empty parameters");
        else if (!cacheHandler.TryGetChacedResource(name, requester) && HasServer(requester))
            Load<T>(name, requester);
    }

    public void LoadBundle(
        object owner, string name, GameEventHandler<ResourceLoadedEventArgs>? callback, ResourceAssociatedArgs? args = null)
    {
        var requester = new ResourceTaskObjectCallbackParams(owner, callback, args);
        if (owner is null || string.IsNullOrEmpty(name))
            Refuse(requester, "LoadBundle request empty parameters");
        else if (!HasServer(requester))
            return;
        else if (Manifest.GetBundleByName(name) is not { } bundle)
            Refuse(requester, $"Bundle with name:{name} not exist");
        else if (AddressOf(bundle, requester) is { } url)
            queueHandler.AddQueue(new LoadBundleTask(name, url, bundle, cacheHandler), requester);
    }

    /// <summary>Loads what ships with the app. A resource that does not exist is a success without an object.</summary>
    public void LoadEmbededResource<T>(
        object owner, string name, GameEventHandler<ResourceLoadedEventArgs>? callback, ResourceAssociatedArgs? args = null,
        bool isResourceCach = true)
        where T : class
    {
        var requester = new ResourceTaskObjectCallbackParams(owner, callback, args);
        if (owner is null || string.IsNullOrEmpty(name))
            Refuse(requester, "GetResource request empty parameters");
        else if (!isResourceCach || !cacheHandler.TryGetChacedResource(name, requester))
            queueHandler.AddQueue(new LoadEmbededResourceTask<T>(name, isResourceCach ? cacheHandler : null), requester);
    }

    /// <summary>
    /// Removes from the device's bundle cache every bundle that the manifest no longer names, such as the versions that
    /// its bundles have replaced. Called once the manifest's bundles have all been loaded.
    /// </summary>
    public void ForgetUnlistedBundles()
    {
        var listed = new List<(string, int, uint)>();
        foreach (var bundle in Manifest.bundles)
        {
            if (config.AddressOf(bundle) is { } url && bundle.TryGetCrc(out var crc))
                listed.Add((url, bundle.version, crc));
        }
        App.Current.Host.Bundles.KeepOnly(listed);
    }

    /// <summary>Withdraws the owner from the loads of one name, or of all. A running download goes on and is cached.</summary>
    public void CancelRequest(object owner, string? name = null) => queueHandler.CancelRequest(owner, name);

    /// <summary>Empties the device's bundle cache; what is in memory stays.</summary>
    public void ClearCache()
    {
        Log.Info("ClearCache");
        App.Current.Host.Bundles.Clear();
    }

    private void Load<T>(string name, ResourceTaskObjectCallbackParams requester) where T : class
    {
        if (queueHandler.TryToMergeWithExistTask(name, requester))
            return;

        if (Manifest.IsResourceExistInBundles(name))
            GetResourceFromBundle<T>(name, requester);
        else
            LoadRemoteResource<T>(name, IsWWWPath(name) ? name : config.serverHost + name, requester);
    }

    private void GetResourceFromBundle<T>(string name, ResourceTaskObjectCallbackParams requester) where T : class
    {
        Log.Info("GetResourceFromBundle create new task");
        var bundle = Manifest.GetBundleByResourceName(name)!;
        if (AddressOf(bundle, requester) is { } url)
            queueHandler.AddQueue(new LoadResourceInBundleTask<T>(name, url, bundle, cacheHandler), requester);
    }

    private void LoadRemoteResource<T>(string name, string url, ResourceTaskObjectCallbackParams requester)
    {
        if (typeof(T) == typeof(Texture))
            queueHandler.AddQueue(new LoadTextureResourceTask(name, url, cacheHandler), requester);
        else if (typeof(T) == typeof(TextAsset))
            queueHandler.AddQueue(new LoadTextResourceTask(name, url, cacheHandler), requester);
        else
            Refuse(requester, $"Error LoadRemoteResource: Not allowed T->{typeof(T).FullName}");
    }

    private string? AddressOf(BundleInfo bundle, ResourceTaskObjectCallbackParams requester)
    {
        var url = config.AddressOf(bundle);
        if (url is null)
            Refuse(requester, $"The bundle {bundle.name} names a file outside the bundle folder", isUnreadable: true);
        return url;
    }

    private bool HasServer(ResourceTaskObjectCallbackParams requester)
    {
        if (string.IsNullOrEmpty(config.serverHost))
            Refuse(requester, "Resource system not have server URL");
        return !string.IsNullOrEmpty(config.serverHost);
    }

    private void Refuse(ResourceTaskObjectCallbackParams requester, string reason, bool isUnreadable = false)
    {
        Log.Error(reason);
        requester.Answer(this, isUnreadable ? ResourceLoadedEventArgs.Unreadable : ResourceLoadedEventArgs.Error);
    }
}
