/*
 * Feeds queued tasks to the coroutine manager, one after another or all together. Run calls
 * Advance, which dequeues a task and records its routine; the task's OnComplete leads to
 * OnTaskCompleted, which adds to the progress and calls Advance again until queue and table are
 * empty. Register tasks before Run, which fixes the progress step from their count.
 */
using System.Collections;

namespace Cellmunch.Game.Core.Tasks;

public enum TaskPerfomingMode
{
    Sequence,
    Parallel,
}

/// <summary>Runs a list of tasks once, reporting progress, and stops at the first failure.</summary>
public sealed class TaskManager(ExtendedCoroutineManager coroutineManager)
{
    private readonly Queue<BaseTask> PlannedTasks = new();
    private readonly Dictionary<BaseTask, IEnumerator> RunningTasksCoroutine = [];
    private float _progressStep;
    private bool isParallel;

    public GameEvent<TaskFinishedEventArgs> OnCurrentTaskCompleted { get; set; } = new();

    public GameEvent<TaskProgressChangedEventArgs> OnAllTasksProgressChanged { get; set; } = new();

    public GameEvent<GameEventExceptionArgs> OnAllTasksCompleted { get; set; } = new();

    public float Progress
    {
        get;
        private set => OnAllTasksProgressChanged.Dispatch(this, new(field = value));
    }

    public void RegistryTask(BaseTask task) => PlannedTasks.Enqueue(task);

    public void RegistryTasks(IEnumerable<BaseTask> tasks)
    {
        foreach (var task in tasks)
            RegistryTask(task);
    }

    public void Run(TaskPerfomingMode mode)
    {
        isParallel = mode == TaskPerfomingMode.Parallel;
        Progress = 0;
        // Four tasks give steps of 0.25. An empty list gives infinity, which is never added, as
        // Advance goes straight to the end.
        _progressStep = 1f / PlannedTasks.Count;
        do
        {
            Advance();
        }
        while (isParallel && PlannedTasks.Count > 0);
    }

    /// <summary>Abandons the list without reporting its end.</summary>
    public void Stop()
    {
        foreach (var routine in RunningTasksCoroutine.Values)
            coroutineManager.StopCoroutine(routine);
        RunningTasksCoroutine.Clear();
        PlannedTasks.Clear();
    }

    private void Advance()
    {
        if (PlannedTasks.TryDequeue(out var task))
        {
            task.OnComplete += OnTaskCompleted;
            // The task is the owner because all Run routines share one type; a common owner would
            // get the second refused as a duplicate.
            coroutineManager.StartCoroutine(RunningTasksCoroutine[task] = task.Run(), task);
        }
        else if (RunningTasksCoroutine.Count == 0)
        {
            // The steps do not always add up to exactly one.
            if (Progress != 1)
                Progress = 1;
            OnAllTasksCompleted.Dispatch(this, GameEventExceptionArgs.Empty);
        }
    }

    private void OnTaskCompleted(object sender, GameEventExceptionArgs args)
    {
        var task = (BaseTask)sender;
        task.OnComplete -= OnTaskCompleted;
        // Stop may have emptied the table during this task's last step, say from a progress
        // handler; its end then counts for nothing.
        if (!RunningTasksCoroutine.Remove(task))
            return;

        Progress += _progressStep;
        OnCurrentTaskCompleted.Dispatch(isParallel ? task : this, new(task, args.Exception));
        if (args.Exception is null)
        {
            // In parallel mode the queue is already empty, so only the last task to finish reports
            // the end.
            Advance();
            return;
        }

        Stop();
        if (!GameEventSystem.HasAnySubscription(OnAllTasksCompleted))
            throw new InvalidOperationException(task.GetType().Name, args.Exception);
        OnAllTasksCompleted.Dispatch(this, new(args.Exception));
    }
}
