using Cellmunch.LocalServer;
using Cellmunch.LocalServer.Rooms;

namespace Cellmunch.Harness;

/// <summary>
/// Makes battles over a real socket repeatable: what a frame sends takes effect before the clock moves on, and the ticks
/// that the clock brings have arrived before the next frame runs.
/// </summary>
public static class RoomLockstep
{
    /// <param name="server">Asked anew each time, since a test may restart the server.</param>
    public static void KeepRoomsInStep(this HeadlessHost host, Func<ServerContext> server)
    {
        host.Stepping += _ => Synchronize(host, server());
        host.Stepped += () => Synchronize(host, server());
    }

    private static void Synchronize(HeadlessHost host, ServerContext server)
    {
        foreach (var room in server.Get<RoomFeature>().Rooms)
        {
            if (host.Wire.Sockets.LastOrDefault(socket => socket.IsOpen && socket.Url == room.Address) is not { } line)
                room.CatchUp();
            else if (new RoomControls(room).Synchronize(line.Sent.Count) is { } frames)
                line.WaitForMessages(frames);
            else
                line.WaitForEnd();
        }
    }
}
