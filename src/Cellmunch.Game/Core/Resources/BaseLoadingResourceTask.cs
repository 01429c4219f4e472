using Cellmunch.Engine.Net;

namespace Cellmunch.Game.Core.Resources;

/// <summary>One load and the owners who wait for it.</summary>
internal abstract class BaseLoadingResourceTask(string resourceName, string url = "", BundleInfo? bundle = null)
{
    public string ResourceName => resourceName;

    public BundleInfo? Bundle => bundle;

    public List<ResourceRequester> Requesters { get; } = [];

    public bool IsAnswering { get; private set; }

    protected string Url => url;

    /// <summary>A failure unless the load says otherwise.</summary>
    protected ResourceLoadedEventArgs Result { get; set; } = ResourceLoadedEventArgs.Error;

    /// <summary>Performs the load and sets <see cref="Result"/>.</summary>
    public abstract IEnumerable<IYieldInstruction> ProcessRequest();

    /// <summary>An owner who asks twice is answered once, through the first call-back.</summary>
    public void MergeWithTask(ResourceRequester requester)
    {
        if (Requesters.Exists(known => known.Owner == requester.Owner))
        {
            Log.Info($"MergeWithTask owner already in resultCallbacks {requester.Owner}");
            return;
        }
        Log.Info($"MergeWithTask owner:{requester.Owner} ");
        Requesters.Add(requester);
    }

    public bool RemoveResultCallback(object owner) => Requesters.RemoveAll(requester => requester.Owner == owner) > 0;

    public void AnswerRequesters()
    {
        IsAnswering = true;
        while (Requesters is [var requester, ..])
        {
            Requesters.RemoveAt(0);
            try
            {
                requester.Answer(this, Result);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    protected bool IsWWWResponceHasError(WebDownload responce)
    {
        if (responce.Error is not null)
            LogFailure(responce.Error);
        return responce.Error is not null;
    }

    protected void LogFailure(string cause) => Log.Error($"Error {resourceName}: {url} / {cause}");
}
