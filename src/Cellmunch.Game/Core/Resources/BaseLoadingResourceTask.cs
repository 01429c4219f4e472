using System.Collections;
using Cellmunch.Engine.Net;

namespace Cellmunch.Game.Core.Resources;

/// <summary>One load and the owners who wait for it.</summary>
internal abstract class BaseLoadingResourceTask(string resourceName, string url = "", BundleInfo? bundle = null)
{
    public string ResourceName => resourceName;

    public BundleInfo? bundleInfo => bundle;

    public List<ResourceTaskObjectCallbackParams> resultCallbacks { get; } = [];

    public bool IsAnswering { get; private set; }

    protected string Url => url;

    /// <summary>A failure unless the load says otherwise.</summary>
    protected ResourceLoadedEventArgs Result { get; set; } = ResourceLoadedEventArgs.Error;

    /// <summary>Performs the load and sets <see cref="Result"/>.</summary>
    public abstract IEnumerable<IYieldInstruction> ProcessRequest();

    /// <summary>Starts the load; <paramref name="queueManagerCallback"/> hears of its end after the owners have.</summary>
    public void Launch(ExtendedCoroutineManager coroutineManager, Action<BaseLoadingResourceTask> queueManagerCallback)
    {
        Log.Info($"BaseLoadingResourceTask Launch task {resourceName}");
        coroutineManager.StartCoroutine(Work(), this);

        IEnumerator Work()
        {
            try
            {
                foreach (var wait in ProcessRequest())
                    yield return wait;
            }
            finally
            {
                // Also after an exception, so that no owner is left waiting and the queue keeps its slot.
                InvokeResultCallback();
                queueManagerCallback(this);
            }
        }
    }

    /// <summary>An owner who asks twice is answered once, through the first call-back.</summary>
    public void MergeWithTask(ResourceTaskObjectCallbackParams requester)
    {
        if (resultCallbacks.Exists(known => known.Owner == requester.Owner))
        {
            Log.Info($"MergeWithTask owner already in resultCallbacks {requester.Owner}");
            return;
        }
        Log.Info($"MergeWithTask owner:{requester.Owner} ");
        resultCallbacks.Add(requester);
    }

    public bool RemoveResultCallback(object owner) => resultCallbacks.RemoveAll(requester => requester.Owner == owner) > 0;

    public int GetResultCallbacksCount() => resultCallbacks.Count;

    private void InvokeResultCallback()
    {
        IsAnswering = true;
        while (resultCallbacks is [var requester, ..])
        {
            resultCallbacks.RemoveAt(0);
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
