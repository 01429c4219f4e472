/*
 * Keeps waiting and running tasks in two lists. TryToStartLoading moves tasks from the first to
 * the second, and runs whenever work is added, cancelled or finished. AddQueue looks for no
 * duplicates, so a caller who wants to share a load tries TryToMergeWithExistTask first.
 */
namespace Cellmunch.Game.Core.Resources;

/// <summary>Starts loads newest first, a limited number at a time, and never two of the same bundle together.</summary>
internal sealed class QueueHandler(Config config, ExtendedCoroutineManager coroutineManager)
{
    private readonly List<BaseLoadingResourceTask> queuingTasks = [];
    private readonly List<BaseLoadingResourceTask> workingTasks = [];

    public void AddQueue(BaseLoadingResourceTask task, ResourceTaskObjectCallbackParams requester)
    {
        task.resultCallbacks.Add(requester);
        queuingTasks.Add(task);
        TryToStartLoading();
    }

    public bool TryToMergeWithExistTask(string name, ResourceTaskObjectCallbackParams requester) =>
        TryToMerge(queuingTasks, nameof(queuingTasks), name, requester)
        || TryToMerge(workingTasks, nameof(workingTasks), name, requester);

    /// <summary>
    /// A null name means all of the owner's loads. A running task that loses its last owner gives
    /// up its slot here, though its coroutine goes on.
    /// </summary>
    public void CancelRequest(object owner, string? name)
    {
        queuingTasks.RemoveAll(IsAbandoned);
        workingTasks.RemoveAll(IsAbandoned);
        TryToStartLoading();

        // Removes the owner as it tests. A task the owner was not waiting for is never abandoned,
        // even one whose list is already empty.
        bool IsAbandoned(BaseLoadingResourceTask task) =>
            (name is null || task.ResourceName == name)
            && task.RemoveResultCallback(owner) && task.GetResultCallbacksCount() == 0;
    }

    // A task that is already answering takes nobody on: a retry from inside a call-back needs a load of its own.
    private static bool TryToMerge(
        List<BaseLoadingResourceTask> tasks, string listName, string name, ResourceTaskObjectCallbackParams requester)
    {
        if (tasks.Find(task => task.ResourceName == name && !task.IsAnswering) is not { } pending)
            return false;
        Log.Info($"TryToMergeWithExistTask {listName} has resource:{name}");
        pending.MergeWithTask(requester);
        return true;
    }

    private void TryToStartLoading()
    {
        // Backwards, so the newest starts first and RemoveAt leaves the indices still to visit
        // intact. With a limit of 3 and one running, the last two of the queue start.
        for (var i = queuingTasks.Count - 1; i >= 0 && workingTasks.Count < config.MaxSimultaneousResouceLoadings; i--)
        {
            var task = queuingTasks[i];
            // Stays queued until the other load ends, and can then find the bundle in memory.
            if (CheckIsBundleInLoadingList(workingTasks, task))
                continue;

            var bundle = task.bundleInfo?.name;
            Log.Info(bundle is null ? $"RES not in bundle res:{task.ResourceName}" : $"Bundle:{bundle} res:{task.ResourceName}");
            queuingTasks.RemoveAt(i);
            workingTasks.Add(task);
            task.Launch(coroutineManager, OnTaskHandleDone);
        }
    }

    private void OnTaskHandleDone(BaseLoadingResourceTask t)
    {
        workingTasks.Remove(t);
        TryToStartLoading();
    }

    /// <summary>
    /// Tasks without a bundle are never held back.
    /// </summary>
    private static bool CheckIsBundleInLoadingList(List<BaseLoadingResourceTask> loadingList, BaseLoadingResourceTask task) =>
        task.bundleInfo is { } bundle && loadingList.Exists(other => other.bundleInfo?.name == bundle.name);
}
