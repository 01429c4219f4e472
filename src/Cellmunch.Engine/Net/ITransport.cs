namespace Cellmunch.Engine.Net;

/// <summary>The wire under <see cref="Network"/>. Failures come back as faulted tasks.</summary>
public interface ITransport : IDisposable
{
    /// <param name="onProgress">Called, on any thread, with the bytes of the body so far whenever more has arrived.</param>
    Task<HttpResponse> SendAsync(HttpRequest request, Action<long> onProgress, CancellationToken cancel);

    Task<ISocketLink> ConnectAsync(string url, CancellationToken cancel);

    /// <summary>The round trip to a numeric address, in milliseconds.</summary>
    Task<int> PingAsync(string address, CancellationToken cancel);
}

/// <summary>An open WebSocket that never blocks its user. Disposing it closes it once all that was sent has left.</summary>
public interface ISocketLink : IDisposable
{
    void Send(byte[] message);

    bool TryReceive(out SocketEvent received);
}

/// <summary>One thing that a socket reports; exactly one member is set, and all but a message are final.</summary>
public readonly record struct SocketEvent(byte[]? Message = null, string? CloseReason = null, string? Error = null);
