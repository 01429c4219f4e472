using Cellmunch.LocalServer.Rooms.Bots;
using Cellmunch.LocalServer.Rooms.Simulation;
using Cellmunch.LocalServer.Rooms.Wire;

namespace Cellmunch.LocalServer.Rooms;

/// <summary>What goes on in a room: its arena, its bots and the seats of its humans. Not safe for several threads.</summary>
internal sealed class Match
{
    private readonly RoomContent content;
    private readonly Action<BattleResult> finished;
    private readonly Dictionary<long, Ticket> unusedTickets = [];

    /// <param name="finished">Told once of each battle that ends.</param>
    public Match(RoomContent content, int bots, Random random, Action<BattleResult> finished)
    {
        (this.content, this.finished) = (content, finished);
        Arena = new Arena(content.Table.Arena, content.Boosters, random);
        Bots = new BotCrowd(Arena, bots, content.Table.Bots, content.Wardrobe);
    }

    public Arena Arena { get; }
    public BotCrowd Bots { get; }
    public List<Seat> Seats { get; } = [];

    public void Expect(Ticket ticket) => unusedTickets[ticket.PlayerId] = ticket;

    public void Tick()
    {
        Bots.Step();
        Arena.Step();
        foreach (var seat in Seats)
            seat.Report();
        foreach (var player in Arena.Players)
            player.Emotion = 0;
        Finish(seat => seat.IsOver);
    }

    public void Handle(Connection connection, ClientMessage message)
    {
        switch (message)
        {
            case ClientMessage.AskMapSize: connection.Send(frame => frame.MapSize(Arena.Rules.Size)); break;
            case ClientMessage.Login login: LogIn(connection, login.Key); break;
            case ClientMessage.Leave: Finish(seat => seat.Connection == connection); break;
            default: Seats.Find(seat => seat.Connection == connection)?.Steer(message); break;
        }
    }

    public void Disconnect(Connection connection) => Seats.Find(seat => seat.Connection == connection)?.Detach();

    /// <summary>Ends a player's battle here, if there is one, and voids a key that has not been used.</summary>
    public void Evict(long playerId)
    {
        unusedTickets.Remove(playerId);
        Seats.Find(seat => seat.Ticket.PlayerId == playerId)?.Connection?.Send(ServerCommands.PlayerDied);
        Finish(seat => seat.Ticket.PlayerId == playerId);
    }

    public void Finish(Predicate<Seat> which)
    {
        foreach (var seat in Seats.FindAll(which))
        {
            Seats.Remove(seat);
            finished(seat.Finish());
        }
    }

    private void LogIn(Connection connection, string key)
    {
        Finish(seat => seat.Connection == connection && seat.Ticket.Key != key);
        if (unusedTickets.Values.FirstOrDefault(ticket => ticket.Key == key) is { } unused)
        {
            unusedTickets.Remove(unused.PlayerId);
            Seats.Add(new Seat(unused, Arena, content.Table.Rewards));
        }
        // A key whose battle is over gets the same answer as one that never was.
        if (Seats.Find(seat => seat.Ticket.Key == key) is { } own)
            own.Attach(connection);
        else
            connection.Send(ServerCommands.PlayerDied);
    }
}
