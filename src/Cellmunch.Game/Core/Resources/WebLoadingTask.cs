/*
 * Downloads a resource by URL and turns the answer into an object. The base routine waits for the
 * download and lets a subclass decode it as text or texture. A decoded object is cached under the
 * resource name and becomes the result.
 */
using Cellmunch.Engine.Net;

namespace Cellmunch.Game.Core.Resources;

internal abstract class WebLoadingTask(string name, string url, CacheHandler cache) : BaseLoadingResourceTask(name, url)
{
    public override IEnumerable<IYieldInstruction> ProcessRequest()
    {
        // Disposed when the routine ends, so Decode must take what it needs before then.
        using var download = App.Current.Host.Network.Download(Url);
        yield return new WaitForWWWCM(download);
        if (IsWWWResponceHasError(download))
            yield break;

        if (Decode(download) is { } loaded)
        {
            cache.AddCachedResource(ResourceName, loaded);
            Result = ResourceLoadedEventArgs.Of(loaded);
        }
        else if (cache.IsFirstRefusal(ResourceName))
        {
            LogFailure("The answer cannot be decoded.");
        }
    }

    protected abstract object? Decode(WebDownload download);
}

internal sealed class LoadTextResourceTask(string name, string url, CacheHandler cache) : WebLoadingTask(name, url, cache)
{
    protected override object Decode(WebDownload download) => download.Text;
}

internal sealed class LoadTextureResourceTask(string name, string url, CacheHandler cache) : WebLoadingTask(name, url, cache)
{
    protected override object? Decode(WebDownload download) => download.Texture;
}
