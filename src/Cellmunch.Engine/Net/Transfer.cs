namespace Cellmunch.Engine.Net;

/// <summary>One operation on the wire, polled from the main thread until it ends, times out or is given up.</summary>
internal sealed class Transfer : IDisposable
{
    private readonly CancellationTokenSource cancellation = new();
    private Task task = Task.CompletedTask;
    private Action complete = () => { };
    private Action discard = () => { };
    private Action<Exception> fail = _ => { };
    private double waited;
    private volatile bool progressed;

    public CancellationToken Cancel => cancellation.Token;

    public bool IsOver { get; private set; }

    /// <summary>Starts the time limit afresh; may be called from any thread.</summary>
    public void NoteProgress() => progressed = true;

    public void Follow<T>(Task<T> task, Action<T> succeed, Action<Exception> fail)
    {
        (this.task, this.fail) = (task, fail);
        complete = () => succeed(task.Result);
        discard = () => task.ContinueWith(
            late => (late.IsCompletedSuccessfully ? late.Result as IDisposable : null)?.Dispose(), TaskScheduler.Default);
    }

    public void Poll(double elapsed)
    {
        if (IsOver)
            return;
        waited = progressed ? 0 : waited + elapsed;
        progressed = false;

        if (task.IsCompleted)
        {
            IsOver = true;
            if (task.IsCompletedSuccessfully)
                complete();
            else
                fail(task.Exception?.InnerException?.GetBaseException() ?? new OperationCanceledException("The transfer was cancelled."));
        }
        else if (waited >= Network.TimeLimit)
        {
            Dispose();
            fail(new TimeoutException($"No answer within {Network.TimeLimit} seconds."));
        }
    }

    /// <summary>Gives the operation up without calling back.</summary>
    public void Dispose()
    {
        if (IsOver)
            return;
        IsOver = true;
        cancellation.Cancel();
        discard();
    }
}
