/*
 * Finds the bundle in memory or downloads it, then lets the subclass draw the answer from it in
 * TryTake. Wherever nothing sets Result, it stays the general error; Unreadable is set only when
 * the content itself is at fault.
 */
using Cellmunch.Engine.Assets;

namespace Cellmunch.Game.Core.Resources;

/// <summary>A load that needs a bundle: the one in memory, else the one in the device's cache, else a download.</summary>
internal abstract class BundleLoadingTask(string name, string url, BundleInfo info, CacheHandler cache)
    : BaseLoadingResourceTask(name, url, info)
{
    protected CacheHandler Cache => cache;

    public override IEnumerable<IYieldInstruction> ProcessRequest()
    {
        var info = bundleInfo!;
        var bundle = cache.GetCachedBundle(info.name);
        if (bundle is null)
        {
            if (!info.TryGetCrc(out var crc))
            {
                LogFailure($"The checksum '{info.crc}' is not a number.");
                Result = ResourceLoadedEventArgs.Unreadable;
                yield break;
            }

            using var download = App.Current.Host.Bundles.Download(Url, info.version, crc);
            yield return new WaitForWWWCM(download);
            if (IsWWWResponceHasError(download))
            {
                if (download.IsUnreadable)
                    Result = ResourceLoadedEventArgs.Unreadable;
                yield break;
            }
            bundle = download.Bundle;
        }

        // A downloaded bundle is kept in memory only once accepted, so after a refusal the next
        // request goes through the download again.
        if (bundle is not null && TryTake(bundle, info))
            cache.AddCachedBundle(info.name, bundle);
    }

    /// <summary>
    /// Sets Result and returns true, or returns false to leave the failure standing.
    /// </summary>
    protected abstract bool TryTake(AssetBundle bundle, BundleInfo info);
}
