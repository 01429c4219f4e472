namespace Cellmunch.Engine.Net;

/// <summary>
/// HTTP, WebSockets and ping. Transfers run in the background; each one completes exactly once, on the main thread,
/// at the start of a later frame. Only http(s) and ws(s) addresses are ever fetched.
/// </summary>
public sealed class Network(ITransport transport) : IDisposable
{
    /// <summary>Seconds of the application's clock that a request may take, and a download may stay silent.</summary>
    public const int TimeLimit = 15;

    /// <summary>
    /// Once its first bytes have come, a download must bring <see cref="LeastBytes"/> in every span of this many seconds,
    /// or it fails: a line that never falls silent yet moves almost nothing would otherwise keep it waiting for ever.
    /// </summary>
    public const int ProgressSpan = 30;

    /// <summary>About 550 bytes a second: a 2.4 MB download still ends on such a line, after some 73 minutes.</summary>
    public const int LeastBytes = 16 << 10;

    private readonly List<Transfer> transfers = [];
    private readonly List<WebSocketClient> sockets = [];

    /// <param name="maxBytes">The most that the answer may hold; a larger one is a failure.</param>
    public void Post(string url, WebForm form, Action<HttpResult> completed, long maxBytes = HttpRequest.MostBytes) =>
        Send(new(url, form, maxBytes), completed);

    public void Get(string url, Action<HttpResult> completed) => Send(new(url), completed);

    /// <summary>Fetches a text or a picture, to be polled. Unlike with <see cref="Get"/>, an error status is a failure.</summary>
    public WebDownload Download(string url)
    {
        var download = new WebDownload();
        download.Transfer = Fetch(url, download.Succeed, download.Fail);
        return download;
    }

    /// <summary>Makes a client for an address; subscribe to its events, then call its <c>Connect</c>.</summary>
    public WebSocketClient CreateSocket(string url) => new(this, url);

    public Ping Ping(string numericAddress)
    {
        var ping = new Ping();
        Start((wire, transfer) => wire.PingAsync(numericAddress, transfer.Cancel), ping.End, _ => ping.End(-1));
        return ping;
    }

    public void Dispose()
    {
        transfers.ForEach(transfer => transfer.Dispose());
        sockets.ForEach(socket => socket.Close());
        transport.Dispose();
    }

    internal IDisposable Fetch(string url, Action<byte[]> succeed, Action<string> fail) => Start(
        (wire, transfer) => wire.SendAsync(new(url), transfer.NoteProgress, transfer.Cancel),
        response =>
        {
            if (response.IsSuccess)
                succeed(response.Body);
            else
                fail($"The server answered with status {response.Status}.");
        },
        error => fail(error.Message));

    internal IDisposable Start<T>(Func<ITransport, Transfer, Task<T>> begin, Action<T> succeed, Action<Exception> fail)
    {
        var transfer = new Transfer();
        transfer.Follow(begin(transport, transfer), succeed, fail);
        transfers.Add(transfer);
        return transfer;
    }

    internal void Watch(WebSocketClient socket) => sockets.Add(socket);

    /// <summary>Hands over what has arrived. Transfers that the call-backs start wait for the next frame.</summary>
    internal void Deliver(double elapsed)
    {
        for (int i = 0, count = transfers.Count; i < count; i++)
            Log.Guard((Transfer: transfers[i], Elapsed: elapsed), static due => due.Transfer.Poll(due.Elapsed));
        transfers.RemoveAll(static transfer => transfer.IsOver);

        foreach (var socket in sockets)
            Log.Guard(socket, static open => open.Deliver());
        sockets.RemoveAll(static socket => !socket.IsOpen);
    }

    private void Send(HttpRequest request, Action<HttpResult> completed) => Start(
        (wire, transfer) => wire.SendAsync(request, _ => { }, transfer.Cancel),
        response => completed(new(response)),
        error => completed(new(null, error.Message)
        {
            IsTooLarge = error is AnswerTooLargeException,
            IsTimedOut = error is TimeoutException,
        }));
}
