/*
 * Shortcuts that build a TaskManager, attach the given handlers and start it in one call. The list
 * form returns the manager, so the caller can stop the run. The single-task form goes through the
 * list form and returns the task instead.
 */
namespace Cellmunch.Game.Core.Tasks;

public static class TaskManagerExtentions
{
    /// <summary>Starts the tasks on a manager of their own, which lives for as long as they run.</summary>
    public static TaskManager Execute(
        this IEnumerable<BaseTask> tasks,
        TaskPerfomingMode mode,
        ExtendedCoroutineManager coroutineManager,
        GameEventHandler<GameEventExceptionArgs>? handlerAllTasksCompleted = null,
        GameEventHandler<TaskProgressChangedEventArgs>? handlerAllTasksProgressChanged = null,
        GameEventHandler<TaskFinishedEventArgs>? handlerCurrentTaskCompleted = null)
    {
        var manager = new TaskManager(coroutineManager);
        // Handlers go on before Run, which reports progress 0 at once and, for an empty list,
        // completion too.
        if (handlerAllTasksCompleted is not null)
            manager.OnAllTasksCompleted += handlerAllTasksCompleted;
        if (handlerAllTasksProgressChanged is not null)
            manager.OnAllTasksProgressChanged += handlerAllTasksProgressChanged;
        if (handlerCurrentTaskCompleted is not null)
            manager.OnCurrentTaskCompleted += handlerCurrentTaskCompleted;
        manager.RegistryTasks(tasks);
        manager.Run(mode);
        return manager;
    }

    public static BaseTask Execute(
        this BaseTask task,
        ExtendedCoroutineManager coroutineManager,
        GameEventHandler<TaskFinishedEventArgs>? handlerCurrentTaskCompleted = null,
        GameEventHandler<TaskProgressChangedEventArgs>? handlerAllTaskProgressChanged = null)
    {
        // With no completion handler, a failure reaches handlerCurrentTaskCompleted first and is
        // then thrown by the manager.
        Execute(
            [task], TaskPerfomingMode.Sequence, coroutineManager, null,
            handlerAllTaskProgressChanged, handlerCurrentTaskCompleted);
        return task;
    }
}
