namespace Cellmunch.Engine.Net;

/// <summary>One WebSocket connection. Its events are raised on the main thread, in order, at the start of a frame.</summary>
public sealed class WebSocketClient
{
    private readonly Network network;
    private ISocketLink? link;
    private IDisposable? connecting;
    private bool closed;
    private bool closedByPeer;

    internal WebSocketClient(Network network, string url) => (this.network, Url) = (network, url);

    public event Action? Opened;

    public event Action<byte[]>? MessageReceived;

    /// <summary>The connection could not be made, or broke; the text is never empty.</summary>
    public event Action<string>? Failed;

    /// <summary>The peer closed the connection; its reason may be empty.</summary>
    public event Action<string>? Closed;

    public string Url { get; }

    public bool IsOpen => link is not null;

    /// <summary>Starts connecting. A client connects once; make a new one to try again.</summary>
    public void Connect()
    {
        if (!closed)
            connecting ??= network.Start(
                (wire, transfer) => wire.ConnectAsync(Url, transfer.Cancel), OnOpened, error => OnFailed(error.Message));
    }

    /// <summary>Queues a copy of one binary message, if the socket is open. After the peer's close, it fails.</summary>
    public void Send(ReadOnlySpan<byte> message)
    {
        link?.Send(message.ToArray());
        if (!closedByPeer)
            return;
        App.Current.Post(() =>
        {
            if (closedByPeer)
                OnFailed("The peer has closed the connection.");
        });
    }

    /// <summary>Closes the connection after what was already sent. No event is raised afterwards.</summary>
    public void Close()
    {
        (closed, closedByPeer) = (true, false);
        connecting?.Dispose();
        link?.Dispose();
        link = null;
    }

    internal void Deliver()
    {
        while (link is not null && link.TryReceive(out var received))
        {
            if (received.Message is { } message)
                MessageReceived?.Invoke(message);
            else if (received.Error is { } error)
                OnFailed(error);
            else
                OnClosed(received.CloseReason ?? "");
        }
    }

    private void OnOpened(ISocketLink link)
    {
        this.link = link;
        network.Watch(this);
        Opened?.Invoke();
    }

    private void OnFailed(string error)
    {
        Close();
        Failed?.Invoke(error);
    }

    private void OnClosed(string reason)
    {
        Close();
        closedByPeer = true;
        Closed?.Invoke(reason);
    }
}
