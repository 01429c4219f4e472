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

    private readonly Lock _gate = new();
    private readonly ServerContext _server;
    private readonly BattleLedger _ledger;
    private readonly Lazy<Match> _match;
    private readonly ITimer _timer;
    private readonly List<Connection> _connections = [];
    private readonly long _openedAt;

    /// <summary>When the next tick is due, counted from <see cref="_openedAt"/>; null while the room rests.</summary>
    private TimeSpan? _nextTick;

    public Room(RoomRow row, ServerContext server, RoomContent content, BattleLedger ledger, Random random)
    {
        (Row, _server, _ledger, _openedAt) = (row, server, ledger, server.Time.GetTimestamp());
        _match = new Lazy<Match>(() => new Match(content, row.Bots, random, ledger.Add));
        _timer = server.Time.CreateTimer(_ => OnTimer(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public RoomRow Row { get; }

    public string Address => $"ws{_server.BaseUrl["http".Length..]}rooms/{Row.Id.ToText()}";

    public bool IsClosed { get; private set; }

    /// <summary>The ids of the players who are in a battle here.</summary>
    public long[] Humans
    {
        get
        {
            lock (_gate) return _match.IsValueCreated ? [.. _match.Value.Seats.Select(seat => seat.Ticket.PlayerId)] : [];
        }
    }

    /// <summary>The open connections, oldest first.</summary>
    public Connection[] Connections
    {
        get
        {
            lock (_gate) return [.. _connections];
        }
    }

    private TimeSpan Now => _server.Time.GetElapsedTime(_openedAt);

    /// <summary>Plays the ticks that are due, then runs <paramref name="action"/>, then credits the battles that ended.</summary>
    public void Visit(Action<Match> action)
    {
        lock (_gate)
        {
            PlayDueTicks();
            action(_match.Value);
            _nextTick = _match.Value.Seats.Count > 0 ? _nextTick ?? Now + Ticks.Length : null;
            // A timer counts whole milliseconds, and must not fire just before the tick is due.
            if (_nextTick - Now is { } wait)
                _timer.Change(TimeSpan.FromMilliseconds(Math.Max(wait.TotalMilliseconds, 0) + 1), Timeout.InfiniteTimeSpan);
        }
        // Outside the lock, because the lobby comes here holding the store's.
        _ledger.Credit();
    }

    /// <summary>Like <see cref="Visit"/>, but leaves alone a room that nobody has asked for yet.</summary>
    public void VisitIfUsed(Action<Match> action)
    {
        if (_match.IsValueCreated) Visit(action);
    }

    public void CatchUp() => VisitIfUsed(_ => { });

    public async Task ServeAsync(HttpContext http)
    {
        var connection = new Connection();
        lock (_gate)
        {
            if (IsClosed || !http.WebSockets.IsWebSocketRequest)
            {
                http.Response.StatusCode = IsClosed ? StatusCodes.Status503ServiceUnavailable : StatusCodes.Status400BadRequest;
                return;
            }
            _connections.Add(connection);
        }
        try
        {
            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            await connection.RunAsync(socket, message => Visit(match =>
            {
                if (!connection.IsDropped) match.Handle(connection, message);
            }));
        }
        finally
        {
            VisitIfUsed(match => match.Disconnect(connection));
            lock (_gate) _connections.Remove(connection);
        }
    }

    /// <summary>Cuts every connection for good and credits the battles in progress.</summary>
    public void Close()
    {
        lock (_gate)
        {
            (IsClosed, _nextTick) = (true, null);
            _connections.ForEach(connection => connection.Drop());
            if (_match.IsValueCreated) _match.Value.Finish(_ => true);
            _timer.Dispose();
        }
        _ledger.Credit();
    }

    private void PlayDueTicks()
    {
        var now = Now;
        if (now - _nextTick > MaxCatchUp) _nextTick = now - MaxCatchUp;
        for (; _nextTick <= now && _match.Value.Seats.Count > 0; _nextTick += Ticks.Length) _match.Value.Tick();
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
            _server.LogError($"Room {Row.Id} failed and is closed: {error}");
            Close();
        }
    }
}
