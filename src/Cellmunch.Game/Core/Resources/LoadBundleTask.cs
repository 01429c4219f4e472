/*
 * Brings a whole bundle into memory and answers with its BundleInfo and no asset. TryTake accepts
 * whatever bundle arrives, so the base class stores it for later asset loads.
 */
using Cellmunch.Engine.Assets;

namespace Cellmunch.Game.Core.Resources;

internal sealed class LoadBundleTask(string name, string url, BundleInfo info, CacheHandler cache)
    : BundleLoadingTask(name, url, info, cache)
{
    public override IEnumerable<IYieldInstruction> ProcessRequest()
    {
        Log.Info($"LoadBundleTask strart process {ResourceName}");
        return base.ProcessRequest();
    }

    protected override bool TryTake(AssetBundle bundle, BundleInfo info)
    {
        Log.Info($"LoadBundleTask loaded {ResourceName}");
        Result = ResourceLoadedEventArgs.Of(null, info);
        return true;
    }
}
