using System.Net.WebSockets;
using System.Threading.Channels;
using Cellmunch.LocalServer.Rooms.Wire;

namespace Cellmunch.LocalServer.Rooms;

/// <summary>One client's WebSocket. Sending only queues, so a slow client never holds up a room.</summary>
internal sealed class Connection
{
    /// <summary>A client that is this many frames behind, some three minutes' worth, is dropped.</summary>
    private const int MaxBacklog = 4096;

    private readonly Channel<byte[]> outbox = Channel.CreateBounded<byte[]>(MaxBacklog);
    private readonly CancellationTokenSource dropped = new();
    private long framesSent;
    private long messagesHandled;

    /// <summary>How many frames the client will have once the line is quiet.</summary>
    public long FramesSent => Interlocked.Read(ref framesSent);

    /// <summary>How many of the client's messages have had their whole effect.</summary>
    public long MessagesHandled => Interlocked.Read(ref messagesHandled);

    public bool IsDropped => dropped.IsCancellationRequested;

    /// <summary>The frames that wait to be sent.</summary>
    public ChannelReader<byte[]> Outbox => outbox.Reader;

    public void Send(byte[] frame)
    {
        if (outbox.Writer.TryWrite(frame))
            Interlocked.Increment(ref framesSent);
        else
            Drop();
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
    public void Drop() => _ = dropped.CancelAsync();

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
        await foreach (var frame in Outbox.ReadAllAsync(dropped.Token))
            await socket.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, dropped.Token);
    }

    private async Task ReceiveAllAsync(WebSocket socket, Action<ClientMessage> handle)
    {
        var buffer = new byte[ClientMessage.MaxLength];
        var length = 0;
        while (length < buffer.Length)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), dropped.Token);
            if (part.MessageType == WebSocketMessageType.Close)
                break;
            length += part.Count;
            if (!part.EndOfMessage)
                continue;

            if (ClientMessage.Decode(buffer.AsSpan(0, length)) is { } message)
                handle(message);
            Interlocked.Increment(ref messagesHandled);
            length = 0;
        }
        var status = length < buffer.Length ? WebSocketCloseStatus.NormalClosure : WebSocketCloseStatus.MessageTooBig;
        await socket.CloseOutputAsync(status, null, dropped.Token);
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
