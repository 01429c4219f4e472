/*
 * Connects a test to a room and keeps both in lockstep. Play advances the manual clock, gets from
 * Synchronize the total number of frames due, and reads until the received count matches; Send
 * does the same with no time passing. Connect has to come before LogIn, which can be repeated on
 * the same socket and then starts a fresh Onlooker while the two counters run on.
 */
using System.Net.WebSockets;
using System.Text;
using Cellmunch.LocalServer.Rooms;

namespace Cellmunch.LocalServer.Tests.Rooms;

/// <summary>A real WebSocket to a room, kept in step with the test's clock.</summary>
internal sealed class RoomClient(RoomControls room, ManualClock clock) : IDisposable
{
    private readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(1));
    private readonly byte[] buffer = new byte[1 << 18];
    private int sent;
    private int received;

    public ClientWebSocket Socket { get; } = new() { Options = { Proxy = null } };

    public Onlooker Sees { get; private set; } = new();

    public RoomControls Room => room;

    public Task Connect() => Socket.ConnectAsync(new Uri(room.Room.Address), patience.Token);

    public async Task LogIn(string key)
    {
        Sees = new Onlooker();
        await Send(255, 1, 0, 0, 0);
        await Send([0, .. Encoding.Unicode.GetBytes($"Ann\uFFFF{key}")]);
    }

    public async Task Send(params byte[] message)
    {
        await Socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, patience.Token);
        // Counted before Play, which hands the total to Synchronize. A message sent through Socket
        // directly is missing from that total.
        sent++;
        await Play(0);
    }

    public async Task Play(double seconds)
    {
        clock.Advance(TimeSpan.FromSeconds(seconds));
        for (var due = room.Synchronize(sent); received < due; received++)
            Sees.Read(await Receive());
    }

    public async Task<byte[]> Receive()
    {
        // Parts are appended until the message ends. A close message also ends the loop, with an
        // empty result.
        for (var length = 0; ;)
        {
            var part = await Socket.ReceiveAsync(buffer.AsMemory(length), patience.Token);
            length += part.Count;
            if (part.EndOfMessage)
                return buffer[..length];
        }
    }

    /// <summary>Breaks the line and waits until the room has noticed.</summary>
    public void Dispose()
    {
        Socket.Dispose();
        patience.Dispose();
        Assert.True(SpinWait.SpinUntil(() => room.Room.Connections.Length == 0, TimeSpan.FromMinutes(1)));
    }
}
