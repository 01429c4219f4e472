using Cellmunch.LocalServer.Rooms.Simulation;
using Microsoft.AspNetCore.Http;

namespace Cellmunch.LocalServer.Rooms;

/// <summary>
/// Runs a <see cref="Match"/> by the clock and lets sockets, the lobby and the timer at it one at a time.
/// Ticks are counted off the clock's reading and the timer only prompts the count, so a stepped clock gives exact ticks.
/// </summary>
internal sealed class Room
{
    /// <summary>Time beyond this that the room has missed, say while the machine slept, is skipped instead of played.</summary>
    private static readonly TimeSpan MaxCatchUp = TimeSpan.FromMinutes(2);

    private readonly Lock gate = new();
    private readonly ServerContext server;
    private readonly BattleLedger ledger;
    private readonly Lazy<Match> match;
    private readonly ITimer timer;
    private readonly List<Connection> connections = [];
    private readonly long openedAt;

    /// <summary>When the next tick is due, counted from <see cref="_openedAt"/>; null while the room rests.</summary>
    private TimeSpan? nextTick;

    public Room(RoomRow row, ServerContext server, RoomContent content, BattleLedger ledger, Random random)
    {
        (Row, this.server, this.ledger, openedAt) = (row, server, ledger, server.Time.GetTimestamp());
        match = new Lazy<Match>(() => new Match(content, row.Bots, random, ledger.Add));
        timer = server.Time.CreateTimer(_ => OnTimer(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public RoomRow Row { get; }

    public string Address => $"ws{server.BaseUrl["http".Length..]}rooms/{Row.Id.ToText()}";

    public bool IsClosed { get; private set; }

    /// <summary>The ids of the players who are in a battle here.</summary>
    public long[] Humans
    {
        get
        {
            lock (gate)
                return match.IsValueCreated ? [.. match.Value.Seats.Select(seat => seat.Ticket.PlayerId)] : [];
        }
    }

    /// <summary>The open connections, oldest first.</summary>
    public Connection[] Connections
    {
        get
        {
            lock (gate)
                return [.. connections];
        }
    }

    private TimeSpan Now => server.Time.GetElapsedTime(openedAt);

    /// <summary>Plays the ticks that are due, then runs <paramref name="action"/>, then credits the battles that ended.</summary>
    public void Visit(Action<Match> action)
    {
        lock (gate)
        {
            // A closed room has finished and credited its battles; a socket's last word or a late tick changes nothing.
            if (IsClosed)
                return;
            PlayDueTicks();
            action(match.Value);
            nextTick = match.Value.Seats.Count > 0 ? nextTick ?? Now + Ticks.Length : null;
            // A timer counts whole milliseconds, and must not fire just before the tick is due.
            if (nextTick - Now is { } wait)
                timer.Change(TimeSpan.FromMilliseconds(Math.Max(wait.TotalMilliseconds, 0) + 1), Timeout.InfiniteTimeSpan);
        }
        // Outside the lock, because the lobby comes here holding the store's.
        ledger.Credit();
    }

    /// <summary>Like <see cref="Visit"/>, but leaves alone a room that nobody has asked for yet.</summary>
    public void VisitIfUsed(Action<Match> action)
    {
        if (match.IsValueCreated)
            Visit(action);
    }

    public void CatchUp() => VisitIfUsed(_ => { });

    public async Task ServeAsync(HttpContext http)
    {
        var connection = new Connection();
        lock (gate)
        {
            if (IsClosed || !http.WebSockets.IsWebSocketRequest)
            {
                http.Response.StatusCode = IsClosed ? StatusCodes.Status503ServiceUnavailable : StatusCodes.Status400BadRequest;
                return;
            }
            connections.Add(connection);
        }
        try
        {
            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            await connection.RunAsync(socket, message => Visit(match =>
            {
                if (!connection.IsDropped)
                    match.Handle(connection, message);
            }));
        }
        finally
        {
            VisitIfUsed(match => match.Disconnect(connection));
            lock (gate)
                connections.Remove(connection);
        }
    }

    /// <summary>Cuts every connection for good and credits the battles in progress.</summary>
    public void Close()
    {
        lock (gate)
        {
            (IsClosed, nextTick) = (true, null);
            connections.ForEach(connection => connection.Drop());
            if (match.IsValueCreated)
                match.Value.Finish(_ => true);
            timer.Dispose();
        }
        ledger.Credit();
    }

    private void PlayDueTicks()
    {
        var now = Now;
        if (now - nextTick > MaxCatchUp)
            nextTick = now - MaxCatchUp;
        for (; nextTick <= now && match.Value.Seats.Count > 0; nextTick += Ticks.Length)
            match.Value.Tick();
    }

    private void OnTimer()
    {
        try
        {
            CatchUp();
        }
        catch (Exception error)
        {
            // Unhandled on a timer's thread it would end the process, which is also the player's game.
            server.LogError($"Room {Row.Id} failed and is closed: {error}");
            Close();
        }
    }
}
