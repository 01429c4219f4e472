/*
 * Loads an asset from the app's package and answers with it, first storing it if a cache was
 * given, even when the asset is null.
 */
namespace Cellmunch.Game.Core.Resources;

internal sealed class LoadEmbededResourceTask<T>(string name, CacheHandler? cache) : BaseLoadingResourceTask(name) where T : class
{
    public override IEnumerable<IYieldInstruction> ProcessRequest()
    {
        var request = App.Current.Host.Packaged.LoadAsync<T>(ResourceName);
        yield return new WaitForEmbededResourceRequestCM(request);
        cache?.AddCachedResource(ResourceName, request.Asset);
        Result = ResourceLoadedEventArgs.Of(request.Asset);
    }
}
