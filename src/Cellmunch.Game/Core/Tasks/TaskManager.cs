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
    private readonly Queue<BaseTask> plannedTasks = new();
    private readonly Dictionary<BaseTask, IEnumerator> runningTasks = [];
    private float progressStep;

    public GameEvent<TaskFinishedEventArgs> OnCurrentTaskCompleted { get; set; } = new();

    public GameEvent<TaskProgressChangedEventArgs> OnAllTasksProgressChanged { get; set; } = new();

    public GameEvent<GameEventExceptionArgs> OnAllTasksCompleted { get; set; } = new();

    public float Progress
    {
        get;
        private set => OnAllTasksProgressChanged.Dispatch(this, new(field = value));
    }

    public void RegistryTask(BaseTask task) => plannedTasks.Enqueue(task);

    public void RegistryTasks(IEnumerable<BaseTask> tasks)
    {
        foreach (var task in tasks)
            RegistryTask(task);
    }

    public void Run(TaskPerfomingMode mode)
    {
        Progress = 0;
        progressStep = 1f / plannedTasks.Count;
        do
        {
            Advance();
        }
        while (mode == TaskPerfomingMode.Parallel && plannedTasks.Count > 0);
    }

    /// <summary>Abandons the list without reporting its end.</summary>
    public void Stop()
    {
        foreach (var routine in runningTasks.Values)
            coroutineManager.StopCoroutine(routine);
        runningTasks.Clear();
        plannedTasks.Clear();
    }

    private void Advance()
    {
        if (plannedTasks.TryDequeue(out var task))
        {
            task.OnComplete += OnTaskCompleted;
            coroutineManager.StartCoroutine(runningTasks[task] = task.Run(), task);
        }
        else if (runningTasks.Count == 0)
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
        if (!runningTasks.Remove(task))
            return;

        Progress += progressStep;
        OnCurrentTaskCompleted.Dispatch(this, new(task, args.Exception));
        if (args.Exception is null)
        {
            Advance();
            return;
        }

        Stop();
        if (!OnAllTasksCompleted.HasSubscribers)
            throw new InvalidOperationException(task.GetType().Name, args.Exception);
        OnAllTasksCompleted.Dispatch(this, new(args.Exception));
    }
}
