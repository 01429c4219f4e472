using System.Collections;

namespace Cellmunch.Game.Core.Resources;

/// <summary>Starts loads newest first, a limited number at a time, and never two of the same bundle together.</summary>
internal sealed class QueueHandler(ResourceConfig config, ExtendedCoroutineManager coroutineManager)
{
    private readonly List<BaseLoadingResourceTask> queuingTasks = [];
    private readonly List<BaseLoadingResourceTask> workingTasks = [];

    public void AddQueue(BaseLoadingResourceTask task, ResourceRequester requester)
    {
        task.Requesters.Add(requester);
        queuingTasks.Add(task);
        TryToStartLoading();
    }

    public bool TryToMergeWithExistTask(string name, ResourceRequester requester) =>
        TryToMerge(queuingTasks, nameof(queuingTasks), name, requester)
        || TryToMerge(workingTasks, nameof(workingTasks), name, requester);

    public void CancelRequest(object owner, string? name)
    {
        queuingTasks.RemoveAll(IsAbandoned);
        workingTasks.RemoveAll(IsAbandoned);
        TryToStartLoading();

        bool IsAbandoned(BaseLoadingResourceTask task) =>
            (name is null || task.ResourceName == name) && task.RemoveResultCallback(owner) && task.Requesters.Count == 0;
    }

    // A task that is already answering takes nobody on: a retry from inside a call-back needs a load of its own.
    private static bool TryToMerge(List<BaseLoadingResourceTask> tasks, string listName, string name, ResourceRequester requester)
    {
        if (tasks.Find(task => task.ResourceName == name && !task.IsAnswering) is not { } pending)
            return false;
        Log.Info($"TryToMergeWithExistTask {listName} has resource:{name}");
        pending.MergeWithTask(requester);
        return true;
    }

    private void TryToStartLoading()
    {
        for (var i = queuingTasks.Count - 1; i >= 0 && workingTasks.Count < config.MaxSimultaneousResouceLoadings; i--)
        {
            var task = queuingTasks[i];
            var bundle = task.Bundle?.name;
            if (bundle is not null && workingTasks.Exists(working => working.Bundle?.name == bundle))
                continue;

            Log.Info(bundle is null ? $"RES not in bundle res:{task.ResourceName}" : $"Bundle:{bundle} res:{task.ResourceName}");
            queuingTasks.RemoveAt(i);
            workingTasks.Add(task);
            Log.Info($"BaseLoadingResourceTask Launch task {task.ResourceName}");
            coroutineManager.StartCoroutine(Work(task), task);
        }
    }

    private IEnumerator Work(BaseLoadingResourceTask task)
    {
        try
        {
            foreach (var wait in task.ProcessRequest())
                yield return wait;
        }
        finally
        {
            // Also after an exception, so that no owner is left waiting and the queue keeps its slot.
            task.AnswerRequesters();
            workingTasks.Remove(task);
            TryToStartLoading();
        }
    }
}
