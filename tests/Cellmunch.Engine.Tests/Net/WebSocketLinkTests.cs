/*
 * Checks the two memory bounds of WebSocketLink, for messages waiting to be read and for messages
 * waiting to be sent. The link is built on Peer, a fake socket that either floods it or takes
 * nothing, so no network is involved. Passing a bound makes the link dispose the socket, which
 * completes Disposed and lets the test go on. The error must then come out of TryReceive and,
 * after a frame, stand in the log as a single warning.
 */
using System.Net.WebSockets;
using Cellmunch.Engine.Net;
using Cellmunch.Engine.Tests.Hosting;

namespace Cellmunch.Engine.Tests.Net;

public sealed class WebSocketLinkTests : HostTest
{
    /// <summary>
    /// Only a limit against hanging; a passing test goes on as soon as the socket is disposed.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData(1 << 20)]
    [InlineData(0)]
    public async Task A_peer_that_sends_faster_than_the_game_reads_ends_the_link_at_the_bound(int messageBytes)
    {
        // A message is charged a fixed overhead besides its bytes. Without it, empty messages
        // would cost nothing and could pile up without end, which the row with 0 checks.
        var cost = messageBytes + WebSocketLink.MessageOverhead;
        // The peer has four times the bound to give, so a link without a bound would read on to
        // the normal close and fail the count below.
        var peer = new Peer(messageBytes, mostMessages: (int)(4 * WebSocketLink.MostWaitingBytes / cost));
        using var link = new WebSocketLink(peer);

        await peer.Disposed.Task.WaitAsync(Patience, TestContext.Current.CancellationToken);

        // The division rounds down to the messages that fit; one more may be taken, the one that
        // passes the bound.
        Assert.InRange(peer.HandedOut, WebSocketLink.MostWaitingBytes / cost, WebSocketLink.MostWaitingBytes / cost + 1);
        // The first thing received is already the end: the messages that were waiting are not
        // handed over.
        Assert.True(link.TryReceive(out var ended));
        Assert.NotNull(ended.Error);
        Assert.False(link.TryReceive(out _));
        Host.Step();
        Assert.Equal(ended.Error, Assert.Single(Host.LogEntries, entry => entry.Kind == LogKind.Warning).Message);
    }

    [Fact]
    public async Task A_socket_that_takes_nothing_ends_the_link_once_the_unsent_messages_pass_the_bound()
    {
        var peer = new Peer(messageBytes: null);
        using var link = new WebSocketLink(peer);
        var command = new byte[64 << 10];

        // Offers twice the bound in pieces of 64 KiB, none of which the socket ever finishes
        // taking.
        for (var sent = 0; sent < 2 * WebSocketLink.MostUnsentBytes / command.Length; sent++)
            link.Send(command);
        await peer.Disposed.Task.WaitAsync(Patience, TestContext.Current.CancellationToken);

        // One send is under way at a time, as a WebSocket demands; the others wait inside the
        // link, where they count against the bound.
        Assert.Equal(1, peer.SendsStarted);
        Assert.True(link.TryReceive(out var ended));
        Assert.NotNull(ended.Error);
        Host.Step();
        Assert.Equal(ended.Error, Assert.Single(Host.LogEntries, entry => entry.Kind == LogKind.Warning).Message);
    }

    /// <summary>
    /// A peer that hands out messages of one size as fast as they are asked for, up to a number, and then closes;
    /// without a size, it never sends and never takes what it is sent.
    /// </summary>
    private sealed class Peer(int? messageBytes, int mostMessages = 0) : WebSocket
    {
        /// <summary>
        /// Bytes of the current message not yet handed out; zero means the next receive starts a
        /// new message or closes.
        /// </summary>
        private int unread;

        /// <summary>
        /// Continuations run elsewhere, so the waiting test does not resume inside the link's own
        /// call to Dispose.
        /// </summary>
        public TaskCompletionSource Disposed { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public int HandedOut { get; private set; }

        public int SendsStarted { get; private set; }

        public override WebSocketCloseStatus? CloseStatus => null;

        public override string? CloseStatusDescription => "";

        public override WebSocketState State => WebSocketState.Open;

        public override string? SubProtocol => null;

        public override Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken cancel)
        {
            if (messageBytes is not { } size)
                return Stall<WebSocketReceiveResult>(cancel);
            if (unread == 0)
            {
                if (HandedOut == mostMessages)
                    return Task.FromResult(new WebSocketReceiveResult(0, WebSocketMessageType.Close, true, WebSocketCloseStatus.NormalClosure, ""));
                (unread, HandedOut) = (size, HandedOut + 1);
            }
            // A message larger than the buffer is spread over several receives. With 1,048,576
            // bytes and a buffer of 400,000 they return 400,000, 400,000 and 248,576, and only the
            // last ends the message. A message of zero bytes ends at once with a count of 0. The
            // tasks are already complete, so the reader never has to wait.
            var count = Math.Min(buffer.Count, unread);
            unread -= count;
            return Task.FromResult(new WebSocketReceiveResult(count, WebSocketMessageType.Binary, endOfMessage: unread == 0));
        }

        public override Task SendAsync(ArraySegment<byte> buffer, WebSocketMessageType messageType, bool endOfMessage, CancellationToken cancel)
        {
            SendsStarted++;
            return Stall<bool>(cancel);
        }

        public override Task CloseOutputAsync(WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancel) =>
            Task.CompletedTask;

        public override Task CloseAsync(WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancel) =>
            Task.CompletedTask;

        public override void Abort()
        {
        }

        /// <summary>
        /// May be called more than once, which TrySetResult allows and SetResult would not.
        /// </summary>
        public override void Dispose() => Disposed.TrySetResult();

        private static async Task<T> Stall<T>(CancellationToken cancel)
        {
            // Ends only by cancellation, which throws here; the line after it just gives the
            // method an ending without a result.
            await Task.Delay(Timeout.Infinite, cancel);
            throw new OperationCanceledException(cancel);
        }
    }
}
