using Cellmunch.Engine.Assets;

namespace Cellmunch.Game.Core.Resources;

/// <summary>Everything loaded so far, kept for the life of the app. The first object stored under a name stays.</summary>
internal sealed class CacheHandler
{
    private readonly Dictionary<string, object?> cachedResources = [];
    private readonly Dictionary<string, AssetBundle> cachedBundle = [];
    private readonly HashSet<string> refused = [];

    public bool TryGetChacedResource(string name, ResourceTaskObjectCallbackParams requester)
    {
        if (!cachedResources.TryGetValue(name, out var resource))
            return false;
        requester.Answer(this, ResourceLoadedEventArgs.Of(resource));
        return true;
    }

    public AssetBundle? GetCachedBundle(string name) => cachedBundle.GetValueOrDefault(name);

    public void AddCachedResource(string name, object? resource) => cachedResources.TryAdd(name, resource);

    public void AddCachedBundle(string name, AssetBundle bundle) => cachedBundle.TryAdd(name, bundle);

    /// <summary>
    /// Notes that what came for the name is no asset of the kind asked for, and tells whether that is news. The name is
    /// still loaded afresh when asked for again, as the content may be mended, but the same refusal need not fill the log.
    /// </summary>
    public bool IsFirstRefusal(string name) => refused.Add(name);
}
