using System.Net.WebSockets;
using System.Threading.Channels;
using Cellmunch.LocalServer.Rooms.Wire;

namespace Cellmunch.LocalServer.Rooms;

/// <summary>One client's WebSocket. Sending only queues, so a slow client never holds up a room.</summary>
internal sealed class Connection
{
    /// <summary>A client that is this many frames behind, some three minutes' worth, is dropped.</summary>
    private const int MaxBacklog = 4096;

    private readonly Channel<byte[]> _outbox = Channel.CreateBounded<byte[]>(MaxBacklog);
    private readonly CancellationTokenSource _dropped = new();
    private long _framesSent;
    private long _messagesHandled;

    /// <summary>How many frames the client will have once the line is quiet.</summary>
    public long FramesSent => Interlocked.Read(ref _framesSent);

    /// <summary>How many of the client's messages have had their whole effect.</summary>
    public long MessagesHandled => Interlocked.Read(ref _messagesHandled);

    public bool IsDropped => _dropped.IsCancellationRequested;

    /// <summary>The frames that wait to be sent.</summary>
    public ChannelReader<byte[]> Outbox => _outbox.Reader;

    public void Send(byte[] frame)
    {
        if (_outbox.Writer.TryWrite(frame)) Interlocked.Increment(ref _framesSent);
        else Drop();
    }

    public void Send(Action<FrameWriter> write)
    {
        var frame = new FrameWriter();
        write(frame);
        Send(frame.Take());
    }

    /// <summary>
    /// Cuts the line without a goodbye. What follows from it runs on another thread, outside the caller's locks.
    /// </summary>
    public void Drop() => _ = _dropped.CancelAsync();

    /// <summary>Carries messages both ways until the socket closes, breaks or is dropped.</summary>
    public async Task RunAsync(WebSocket socket, Action<ClientMessage> handle)
    {
        var sending = UntilBrokenAsync(SendAllAsync(socket));
        try
        {
            await UntilBrokenAsync(ReceiveAllAsync(socket, handle));
        }
        finally
        {
            Drop();
            await sending;
        }
    }

    private async Task SendAllAsync(WebSocket socket)
    {
        await foreach (var frame in Outbox.ReadAllAsync(_dropped.Token))
        {
            await socket.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, _dropped.Token);
        }
    }

    private async Task ReceiveAllAsync(WebSocket socket, Action<ClientMessage> handle)
    {
        var buffer = new byte[ClientMessage.MaxLength];
        var length = 0;
        while (length < buffer.Length)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), _dropped.Token);
            if (part.MessageType == WebSocketMessageType.Close) break;
            length += part.Count;
            if (!part.EndOfMessage) continue;

            if (ClientMessage.Decode(buffer.AsSpan(0, length)) is { } message) handle(message);
            Interlocked.Increment(ref _messagesHandled);
            length = 0;
        }
        var status = length < buffer.Length ? WebSocketCloseStatus.NormalClosure : WebSocketCloseStatus.MessageTooBig;
        await socket.CloseOutputAsync(status, null, _dropped.Token);
    }

    private static async Task UntilBrokenAsync(Task transfer)
    {
        try
        {
            await transfer;
        }
        catch (Exception error) when (error is WebSocketException or IOException or OperationCanceledException)
        {
            // Clients vanish all the time; the seat waits for theirs to come back.
        }
    }
}
