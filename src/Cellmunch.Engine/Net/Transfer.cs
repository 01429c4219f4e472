namespace Cellmunch.Engine.Net;

/// <summary>One operation on the wire, polled from the main thread until it ends, times out or is given up.</summary>
internal sealed class Transfer : IDisposable
{
    private readonly CancellationTokenSource cancellation = new();
    private Task task = Task.CompletedTask;
    private Action complete = () => { };
    private Action discard = () => { };
    private Action<Exception> fail = _ => { };
    private long arrived;
    private long heard;
    private double silent;
    private double span;
    private long spanStart;

    public CancellationToken Cancel => cancellation.Token;

    public bool IsOver { get; private set; }

    /// <summary>Tells how many bytes have come so far, which starts the time limit afresh; may be called from any thread.</summary>
    public void NoteProgress(long bytes) => Interlocked.Exchange(ref arrived, bytes);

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
        var bytes = Interlocked.Read(ref arrived);
        silent = bytes > heard ? 0 : silent + elapsed;
        // Each span of the floor starts once bytes flow, so that the wait for the first ones is judged by silence alone.
        if (heard > 0)
            span += elapsed;
        heard = bytes;

        if (task.IsCompleted)
        {
            IsOver = true;
            if (task.IsCompletedSuccessfully)
                complete();
            else
                fail(task.Exception?.InnerException?.GetBaseException() ?? new OperationCanceledException("The transfer was cancelled."));
        }
        else if (silent >= Network.TimeLimit)
        {
            GiveUp($"No answer within {Network.TimeLimit} seconds.");
        }
        else if (span >= Network.ProgressSpan)
        {
            if (bytes - spanStart < Network.LeastBytes)
                GiveUp($"Less than {Network.LeastBytes} bytes came in {Network.ProgressSpan} seconds.");
            (span, spanStart) = (0, bytes);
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

    private void GiveUp(string why)
    {
        Dispose();
        fail(new TimeoutException(why));
    }
}
