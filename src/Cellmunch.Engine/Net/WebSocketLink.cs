using System.Buffers;
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Cellmunch.Engine.Net;

/// <summary>Runs a connected socket on the thread pool, with a queue in each direction.</summary>
internal sealed class WebSocketLink : ISocketLink
{
    private const int MaxMessageBytes = 8 << 20;
    private static readonly TimeSpan CloseGrace = TimeSpan.FromSeconds(2);

    private readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private readonly ConcurrentQueue<SocketEvent> incoming = new();
    private readonly CancellationTokenSource abort = new();

    public WebSocketLink(WebSocket socket) =>
        Task.WhenAll(SendAll(socket), ReceiveAll(socket)).ContinueWith(_ => socket.Dispose(), TaskScheduler.Default);

    public void Send(byte[] message) => outgoing.Writer.TryWrite(message);

    public bool TryReceive(out SocketEvent received) => incoming.TryDequeue(out received);

    public void Dispose()
    {
        if (outgoing.Writer.TryComplete())
            abort.CancelAfter(CloseGrace);
    }

    private async Task SendAll(WebSocket socket)
    {
        try
        {
            await foreach (var message in outgoing.Reader.ReadAllAsync())
                await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, abort.Token);
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort.Token);
        }
        catch (Exception error) when (IsSocketError(error))
        {
            // The receiving side reports the loss, after the messages that came before it.
            abort.CancelAfter(CloseGrace);
        }
    }

    private async Task ReceiveAll(WebSocket socket)
    {
        var buffer = new ArrayBufferWriter<byte>();
        try
        {
            while (await socket.ReceiveAsync(buffer.GetMemory(16 << 10), abort.Token) is
                { MessageType: not WebSocketMessageType.Close } part)
            {
                buffer.Advance(part.Count);
                if (buffer.WrittenCount > MaxMessageBytes)
                    throw new IOException("The message is too large.");
                if (!part.EndOfMessage)
                    continue;
                incoming.Enqueue(new(Message: buffer.WrittenSpan.ToArray()));
                buffer.ResetWrittenCount();
            }
            incoming.Enqueue(new(CloseReason: socket.CloseStatusDescription ?? ""));
        }
        catch (Exception error) when (IsSocketError(error))
        {
            incoming.Enqueue(new(Error: error.Message));
        }
        Dispose();
    }

    private static bool IsSocketError(Exception error) =>
        error is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException;
}
