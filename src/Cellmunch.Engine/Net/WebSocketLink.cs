using System.Buffers;
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Cellmunch.Engine.Net;

/// <summary>
/// Runs a connected socket on the thread pool, with a queue in each direction. A peer that sends faster than the main
/// thread reads, or a socket that takes nothing while the game goes on sending, ends the link with an error rather than
/// letting a queue grow without end. Single messages are never dropped: the stream would go on with a gap in it.
/// </summary>
internal sealed class WebSocketLink : ISocketLink
{
    /// <summary>The most bytes that the receiving queue may hold. A room sends some 20 world frames a second of a few to
    /// tens of kilobytes, so a main thread held up for whole seconds finds a megabyte or two waiting; this is room for far
    /// longer stalls, and for several messages of the largest size, while memory stays bounded.</summary>
    internal const long MostWaitingBytes = 64 << 20;

    /// <summary>The most bytes that may wait to be sent. The game sends a few commands of some tens of bytes a frame,
    /// so this is many minutes of them on a socket that takes nothing.</summary>
    internal const long MostUnsentBytes = 1 << 20;

    /// <summary>What a queued message costs beyond its bytes (its array and its place in the queue), so that a flood
    /// of empty messages is bounded too.</summary>
    internal const int MessageOverhead = 64;

    private const int MaxMessageBytes = 8 << 20;
    private static readonly TimeSpan CloseGrace = TimeSpan.FromSeconds(2);

    private readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private readonly ConcurrentQueue<SocketEvent> incoming = new();
    private readonly CancellationTokenSource abort = new();
    private readonly App? app = App.CurrentOrNull;
    private long waitingBytes;
    private long unsentBytes;
    private string? overflow;

    public WebSocketLink(WebSocket socket) =>
        Task.WhenAll(SendAll(socket), ReceiveAll(socket)).ContinueWith(_ => socket.Dispose(), TaskScheduler.Default);

    public void Send(byte[] message)
    {
        if (overflow is not null)
            return;
        if (Interlocked.Add(ref unsentBytes, CostOf(message)) <= MostUnsentBytes)
            outgoing.Writer.TryWrite(message);
        else if (Overflow($"The socket has taken nothing while more than {MostUnsentBytes >> 20} MB waited to be sent."))
            abort.Cancel();
    }

    public bool TryReceive(out SocketEvent received)
    {
        if (!incoming.TryDequeue(out received))
            return false;
        if (received.Message is { } message)
            Interlocked.Add(ref waitingBytes, -CostOf(message));
        return true;
    }

    public void Dispose()
    {
        if (outgoing.Writer.TryComplete())
            abort.CancelAfter(CloseGrace);
    }

    private static long CostOf(byte[] message) => message.Length + MessageOverhead;

    private async Task SendAll(WebSocket socket)
    {
        try
        {
            await foreach (var message in outgoing.Reader.ReadAllAsync())
            {
                await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, abort.Token);
                Interlocked.Add(ref unsentBytes, -CostOf(message));
            }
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
                var message = buffer.WrittenSpan.ToArray();
                incoming.Enqueue(new(Message: message));
                buffer.ResetWrittenCount();
                if (Interlocked.Add(ref waitingBytes, CostOf(message)) > MostWaitingBytes
                    && Overflow($"The peer sent faster than it was read: more than {MostWaitingBytes >> 20} MB waited."))
                {
                    // The loss clears what the messages would have built, so they need not be read first.
                    incoming.Clear();
                    break;
                }
            }
            incoming.Enqueue(overflow is null ? new(CloseReason: socket.CloseStatusDescription ?? "") : new(Error: overflow));
        }
        catch (Exception error) when (IsSocketError(error))
        {
            incoming.Enqueue(new(Error: overflow ?? error.Message));
        }
        Dispose();
    }

    /// <summary>Marks the link as overrun, once, and logs why. False if it already was.</summary>
    private bool Overflow(string reason)
    {
        if (Interlocked.CompareExchange(ref overflow, reason, null) is not null)
            return false;
        // The log is written on the main thread.
        app?.Post(() => Log.Warning(reason));
        return true;
    }

    private static bool IsSocketError(Exception error) =>
        error is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException;
}
