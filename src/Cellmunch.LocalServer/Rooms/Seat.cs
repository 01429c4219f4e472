using Cellmunch.LocalServer.Rooms.Simulation;
using Cellmunch.LocalServer.Rooms.Wire;

namespace Cellmunch.LocalServer.Rooms;

/// <summary>One human's battle, from the first login to death or leaving. It outlasts a lost connection.</summary>
internal sealed class Seat
{
    /// <summary>
    /// The client tries to reconnect for 27 seconds and syncs at 33, so the battle must be credited in between.
    /// </summary>
    private const float ReconnectSeconds = 30;

    /// <summary>The client clears its screen on hearing of the death, so it hears only after the player has seen it.</summary>
    private const float DyingSeconds = 0.8f;

    private const int LeaderboardPeriod = 10;
    private const int LeaderboardSize = 7;

    private readonly Arena _arena;
    private readonly RewardRules _rewards;
    private readonly Quest? _quest;
    private readonly FrameWriter _frame = new();
    private WorldView _view;
    private int _reportedKills;
    private int _lastConnectedAt;
    private int _lastAliveAt;

    public Seat(Ticket ticket, Arena arena, RewardRules rewards)
    {
        (Ticket, _arena, _rewards) = (ticket, arena, rewards);
        Player = new Contender(ticket.Looks, isHuman: true)
        {
            MayUseTurbo = ticket.Looks.IsVip || ticket.MayBeVip,
            BoosterStarted = _frame.AddBooster,
            BoosterStopped = _frame.RemoveBooster,
        };
        arena.Join(Player, ticket.StartMass);
        _view = new WorldView(arena, Player);
        _quest = ticket.Quest is null ? null : new Quest(ticket.Quest, arena, Player);
    }

    public Ticket Ticket { get; }
    public Contender Player { get; }
    public Connection? Connection { get; private set; }
    public bool IsOver => IsDead || _arena.Tick - _lastConnectedAt >= Ticks.In(ReconnectSeconds);

    private bool IsDead => _arena.Tick - _lastAliveAt >= Ticks.In(DyingSeconds);

    private Earnings Earnings => new(
        Score: Math.Min((int)Player.Tally.BestMass, ushort.MaxValue),
        Experience: Math.Min(
            (int)(Player.Tally.MassEaten * _rewards.ExperiencePerMass) + Player.Tally.Kills * _rewards.ExperiencePerKill,
            Math.Min(Ticket.ExperienceCap, ushort.MaxValue)),
        Coins: Math.Min(Player.Tally.Coins + Player.Tally.Kills * _rewards.CoinsPerKill, byte.MaxValue),
        Diamonds: Math.Min(Player.Tally.Diamonds, byte.MaxValue));

    /// <summary>Tells a client that knows nothing yet, be it new or back after a loss, all there is to know.</summary>
    public void Attach(Connection connection)
    {
        if (Connection != connection) Connection?.Drop();
        (Connection, _view) = (connection, new WorldView(_arena, Player));
        _quest?.ForgetReports();
        _frame.Take();
        ReportPockets();
        _frame.Kills(_reportedKills = Player.Tally.Kills);
        foreach (var (booster, endsAt) in Player.Boosters) _frame.AddBooster(booster, endsAt - _arena.Tick);
        Report(withLeaders: true);
    }

    public void Detach() => Connection = null;

    public void Steer(ClientMessage message)
    {
        if (!Player.IsAlive) return;
        switch (message)
        {
            case ClientMessage.Move move: Player.Target = move.Target; break;
            case ClientMessage.Split: _arena.Split(Player); break;
            case ClientMessage.Eject: _arena.Eject(Player); break;
            case ClientMessage.Turbo: _arena.ToggleTurbo(Player); break;
            case ClientMessage.Smile smile: Player.Emotion = smile.Emotion; break;
            case ClientMessage.UseSlot use: UsePocket(use.Slot); break;
        }
    }

    /// <summary>Sends the one frame of this tick.</summary>
    public void Report(bool withLeaders = false)
    {
        _view.Write(_frame, Earnings);
        _quest?.Step(_frame);
        if (Player.Tally.Kills != _reportedKills) _frame.Kills(_reportedKills = Player.Tally.Kills);
        if (withLeaders || _arena.Tick % LeaderboardPeriod == 0)
        {
            _frame.Leaderboard([.. _arena.Players.OrderByDescending(player => player.Mass).Take(LeaderboardSize)]);
        }
        if (Player.IsAlive) _lastAliveAt = _arena.Tick;
        if (IsDead) _frame.PlayerDied();

        var bytes = _frame.Take();
        if (Connection is null) return;
        Connection.Send(bytes);
        _lastConnectedAt = _arena.Tick;
    }

    /// <summary>Takes the player out of the arena.</summary>
    public BattleResult Finish()
    {
        _arena.Leave(Player);
        var spent = new Stock();
        foreach (var pocket in Ticket.Pockets.Where(pocket => !pocket.IsFree && pocket.Used > 0))
        {
            spent.Give(Json.ToText(pocket.Booster.Id), pocket.Used);
        }
        var fame = Player.Tally.Kills * _rewards.FamePerKill + (int)(Player.Tally.MassEaten * _rewards.FamePerMass);
        return new BattleResult(Ticket.PlayerId, Ticks.Length * Player.Tally.TicksLived, Earnings, Player.Tally.Kills, fame,
            _quest is { IsDone: true }, spent);
    }

    private void UsePocket(byte slot)
    {
        if (Ticket.Pockets.FirstOrDefault(pocket => pocket.Slot == slot && pocket.Amount > 0) is not { } used) return;
        used.Used++;
        _arena.Apply(Player, used.Booster);
        ReportPockets();
    }

    private void ReportPockets() => _frame.Inventory(Ticket.Pockets.Where(pocket => pocket.Amount > 0));
}
