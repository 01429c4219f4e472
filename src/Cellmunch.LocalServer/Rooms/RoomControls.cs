using System.Numerics;
using Cellmunch.LocalServer.Rooms.Simulation;

namespace Cellmunch.LocalServer.Rooms;

/// <summary>
/// The handle by which tests keep a room in step with a stepped clock and arrange what happens in it.
/// "The player" is the human who came into the room last.
/// </summary>
internal sealed class RoomControls(Room room)
{
    public Room Room => room;

    /// <summary>The controls of the room with that WebSocket address.</summary>
    public static RoomControls At(ServerContext server, string address) =>
        new(server.Get<RoomFeature>().Rooms.Single(room => room.Address == address));

    /// <summary>The controls of the one room in which a battle is going on.</summary>
    public static RoomControls InUse(ServerContext server) =>
        new(server.Get<RoomFeature>().Rooms.Single(room => room.Humans.Length > 0));

    /// <summary>
    /// Waits until the newest connection's first <paramref name="messagesSent"/> messages have taken effect, plays the
    /// ticks that are due, and gives the number of frames that its client must wait for in all; null when the
    /// connection has ended.
    /// </summary>
    public long? Synchronize(long messagesSent)
    {
        var connection = room.Connections.LastOrDefault();
        bool HaveArrived() => connection is not { IsDropped: false } || connection.MessagesHandled >= messagesSent;
        if (!SpinWait.SpinUntil(HaveArrived, TimeSpan.FromSeconds(30)))
            throw new TimeoutException($"Room {room.Row.Id} got {connection!.MessagesHandled} of {messagesSent} messages.");
        room.CatchUp();
        return connection is { IsDropped: false } ? connection.FramesSent : null;
    }

    /// <summary>Reads or changes anything, between two ticks.</summary>
    public void Arrange(Action<Arena, Contender> change) => room.Visit(match => change(match.Arena, match.Seats[^1].Player));

    /// <summary>Sends the bots away for good and clears the spikes and pickups, which then come back one a second.</summary>
    public void Calm() => room.Visit(match =>
    {
        match.Bots.Dismiss();
        foreach (var body in match.Arena.Spikes.Concat<Body>(match.Arena.Pickups))
            match.Arena.Remove(body);
    });

    /// <summary>Adds mass as if it had been eaten, experience included.</summary>
    public void Feed(float mass) => Arrange((_, player) =>
    {
        player.Largest.Mass += mass;
        player.Tally.MassEaten += mass;
    });

    public void MoveTo(Vector2 place) => Arrange((arena, player) =>
    {
        var shift = place - player.Centre;
        foreach (var cell in player.Cells)
            cell.Position = arena.Confine(cell.Position + shift);
        player.Target = place;
    });

    /// <summary>Lays a booster under the player, to be picked up on the next tick if the player may take it.</summary>
    public void PlacePickup(int boosterId) => Arrange((arena, player) =>
        arena.Add(new Pickup(arena.Boosters.Single(booster => booster.Id == boosterId)) { Position = player.Largest.Position }));

    /// <summary>Adds a rival that lies still, at an offset from the player; both can be eaten at once.</summary>
    public void PlaceRival(float mass, Vector2 offset = default, string name = "Rival") => Arrange((arena, player) =>
    {
        var rival = new Contender(new Looks(name, Level: 1), isHuman: false);
        arena.Join(rival, mass);
        rival.Target = rival.Largest.Position = arena.Confine(player.Centre + offset);
        rival.IsInvulnerable = player.IsInvulnerable = false;
    });

    /// <summary>Ends the player's life; the client hears of it within a second.</summary>
    public void KillPlayer() => Arrange((arena, player) => arena.Leave(player));

    /// <summary>Cuts the connections. The seats wait for their clients to log in again.</summary>
    public void DropConnections() => Array.ForEach(room.Connections, connection => connection.Drop());

    /// <summary>Cuts the connections, refuses new ones and takes the room off the list.</summary>
    public void KillRoom() => room.Close();
}
