/*
 * Checks the events of WebSocketClient against a real server socket. Connect installs the peer's
 * script as the server's answer, records the client's events as text and steps one frame, so a
 * test normally begins with "open" in the list. Events are raised during frames, and WaitForEnd
 * lets a test wait until the connection is over before it steps again.
 */
using System.Net.WebSockets;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Net;

namespace Cellmunch.Engine.Tests.Net;

public sealed class WebSocketTests : NetworkTest
{
    private static readonly CancellationToken Never = CancellationToken.None;

    private readonly List<string> events = [];

    [Fact]
    public void Messages_arrive_whole_and_in_order_before_the_close_after_which_sending_fails()
    {
        var client = Connect(async peer =>
        {
            // The two fragments form one message of 100,000 bytes, and must be raised as one.
            await peer.SendAsync(new byte[50_000], WebSocketMessageType.Binary, endOfMessage: false, Never);
            await peer.SendAsync(new byte[50_000], WebSocketMessageType.Binary, endOfMessage: true, Never);
            await peer.SendAsync(new byte[1], WebSocketMessageType.Binary, endOfMessage: true, Never);
            await peer.CloseAsync(WebSocketCloseStatus.NormalClosure, "room closed", Never);
        });

        // With the whole exchange over before the frame, messages and close are raised together,
        // which puts their order to the test.
        Host.Wire.Sockets[0].WaitForEnd();
        Host.Step();
        client.Send([1]);
        // Two sends after the close give only one "failed".
        client.Send([2]);
        Host.Step();

        Assert.Equal(["open", "100000 bytes", "1 bytes", "closed: room closed", "failed"], events);
    }

    [Fact]
    public async Task What_was_sent_before_a_close_still_leaves_and_nothing_is_raised_after_it()
    {
        var heard = new TaskCompletionSource<List<byte>>();
        var client = Connect(async peer =>
        {
            var (bytes, buffer) = (new List<byte>(), new byte[8]);
            while ((await peer.ReceiveAsync(buffer, Never)).MessageType == WebSocketMessageType.Binary)
                bytes.Add(buffer[0]);
            heard.SetResult(bytes);
        });

        // The same array is changed right after each Send, so the peer hears 1, 2, 3 only if Send
        // has taken the bytes before it returns.
        var reused = new byte[1];
        for (reused[0] = 1; reused[0] <= 3; reused[0]++)
            client.Send(reused);
        client.Close();

        Assert.Equal([1, 2, 3], await heard.Task.WaitAsync(TimeSpan.FromSeconds(30), Never));
        Host.Step();
        // A close by the client itself raises no Closed event.
        Assert.Equal(["open"], events);
    }

    [Fact]
    public void A_broken_connection_is_a_failure()
    {
        var client = Connect(async peer =>
        {
            // Waiting for a byte holds the break back until the client has been reported open.
            await peer.ReceiveAsync(new byte[1], Never);
            peer.Abort();
        });

        client.Send([0]);
        Host.Wire.Sockets[0].WaitForEnd();
        Host.Step();

        Assert.Equal(["open", "failed"], events);
        Assert.False(client.IsOpen);
    }

    [Fact]
    public void A_connection_that_is_never_answered_fails_at_the_time_limit()
    {
        Host.Wire.Break("ws:", NetworkFault.Stall);
        Connect(_ => Task.CompletedTask);

        Host.Run(14);
        Assert.Empty(events);
        Host.Run(2);
        Assert.Equal(["failed"], events);
    }

    private WebSocketClient Connect(Func<WebSocket, Task> peer)
    {
        Serve = async context => await peer(await context.WebSockets.AcceptWebSocketAsync());
        var client = Host.Network.CreateSocket(Url.Replace("http:", "ws:"));
        // The handlers are attached before Connect, so that no event can be missed.
        client.Opened += () => events.Add("open");
        client.MessageReceived += message => events.Add($"{message.Length} bytes");
        client.Closed += reason => events.Add("closed: " + reason);
        client.Failed += _ => events.Add("failed");
        client.Connect();
        Host.Step();
        return client;
    }
}
