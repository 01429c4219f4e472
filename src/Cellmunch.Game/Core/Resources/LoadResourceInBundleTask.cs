/*
 * Loads the bundle that lists an asset and takes the asset out as a T, caching it under its
 * resource name so that later requests need no load.
 */
using Cellmunch.Engine.Assets;

namespace Cellmunch.Game.Core.Resources;

internal sealed class LoadResourceInBundleTask<T>(string name, string url, BundleInfo info, CacheHandler cache)
    : BundleLoadingTask(name, url, info, cache) where T : class
{
    public override IEnumerable<IYieldInstruction> ProcessRequest()
    {
        Log.Info($"Start load bundle {Url}");
        return base.ProcessRequest();
    }

    protected override bool TryTake(AssetBundle bundle, BundleInfo info)
    {
        // Sought in lower case: Hero.png in bundle Units becomes assets/bundles/units/hero.png.
        if (bundle.Load<T>(info.GetInBundleName(ResourceName).ToLowerInvariant()) is not { } asset)
        {
            if (Cache.IsFirstRefusal(ResourceName))
                LogFailure($"The bundle holds no such {typeof(T).Name}.");
            return false;
        }
        Cache.AddCachedResource(ResourceName, asset);
        Result = ResourceLoadedEventArgs.Of(asset, info);
        return true;
    }
}
