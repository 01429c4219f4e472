using Cellmunch.Engine.Net;

namespace Cellmunch.Engine.Hosting.Headless;

/// <summary>A real socket whose traffic can be counted, awaited, held up, added to and cut.</summary>
public sealed class ScriptedSocket : ISocketLink
{
    private readonly ISocketLink link;
    private readonly Queue<SocketEvent> inbox = new();
    private readonly List<byte[]> sent = [];

    internal ScriptedSocket(string url, ISocketLink link) => (Url, this.link) = (url, link);

    public string Url { get; }

    /// <summary>False once either side has closed the socket, or it broke.</summary>
    public bool IsOpen { get; private set; } = true;

    /// <summary>While set, what arrives is kept from the application, as on a stalled line.</summary>
    public bool IsHeld { get; set; }

    /// <summary>While set, the server's messages are counted and thrown away; injected ones still arrive.</summary>
    public bool IsMuted { get; set; }

    public IReadOnlyList<byte[]> Sent => sent;

    /// <summary>How many messages have come from the server.</summary>
    public int ReceivedCount { get; private set; }

    /// <summary>Waits in real time until so many messages have come in all, or the socket has ended.</summary>
    /// <exception cref="TimeoutException">They did not come.</exception>
    public void WaitForMessages(long total)
    {
        if (!SpinWait.SpinUntil(HaveArrived, TimeSpan.FromSeconds(30)))
            throw new TimeoutException($"Only {ReceivedCount} of {total} messages came from {Url}.");

        bool HaveArrived()
        {
            Collect();
            return ReceivedCount >= total || !IsOpen;
        }
    }

    /// <summary>Waits in real time until the server has closed the socket.</summary>
    public void WaitForEnd() => WaitForMessages(long.MaxValue);

    /// <summary>Hands the application a message as if the server had sent it.</summary>
    public void Inject(byte[] message) => inbox.Enqueue(new(Message: message));

    /// <summary>Breaks the connection; the application learns of it in the next frame.</summary>
    public void Drop()
    {
        Collect();
        inbox.Enqueue(new(Error: "The connection was reset."));
        Dispose();
    }

    /// <summary>Closes the connection from the server's side, giving this reason, which may be empty.</summary>
    public void HangUp(string reason = "")
    {
        Collect();
        inbox.Enqueue(new(CloseReason: reason));
        Dispose();
    }

    public void Send(byte[] message)
    {
        if (!IsOpen)
            return;
        sent.Add(message);
        link.Send(message);
    }

    public bool TryReceive(out SocketEvent received)
    {
        Collect();
        received = default;
        return !IsHeld && inbox.TryDequeue(out received);
    }

    public void Dispose()
    {
        IsOpen = false;
        link.Dispose();
    }

    private void Collect()
    {
        while (IsOpen && link.TryReceive(out var received))
        {
            if (!IsMuted || received.Message is null)
                inbox.Enqueue(received);
            if (received.Message is null)
                Dispose();
            else
                ReceivedCount++;
        }
    }
}
