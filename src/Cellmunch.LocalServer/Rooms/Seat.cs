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

    private readonly Arena arena;
    private readonly RewardRules rewards;
    private readonly Quest? quest;
    private readonly FrameWriter frame = new();
    private WorldView view;
    private int reportedKills;
    private int lastConnectedAt;
    private int lastAliveAt;

    public Seat(Ticket ticket, Arena arena, RewardRules rewards)
    {
        (Ticket, this.arena, this.rewards) = (ticket, arena, rewards);
        Player = new Contender(ticket.Looks, isHuman: true)
        {
            MayUseTurbo = ticket.Looks.IsVip || ticket.MayBeVip,
            BoosterStarted = frame.AddBooster,
            BoosterStopped = frame.RemoveBooster,
        };
        arena.Join(Player, ticket.StartMass);
        view = new WorldView(arena, Player);
        quest = ticket.Quest is null ? null : new Quest(ticket.Quest, arena, Player);
    }

    public Ticket Ticket { get; }
    public Contender Player { get; }
    public Connection? Connection { get; private set; }
    public bool IsOver => IsDead || arena.Tick - lastConnectedAt >= Ticks.In(ReconnectSeconds);

    private bool IsDead => arena.Tick - lastAliveAt >= Ticks.In(DyingSeconds);

    private Earnings Earnings => new(
        Score: Math.Min((int)Player.Tally.BestMass, ushort.MaxValue),
        Experience: Math.Min(
            (int)(Player.Tally.MassEaten * rewards.ExperiencePerMass) + Player.Tally.Kills * rewards.ExperiencePerKill,
            Math.Min(Ticket.ExperienceCap, ushort.MaxValue)),
        Coins: Math.Min(Player.Tally.Coins + Player.Tally.Kills * rewards.CoinsPerKill, byte.MaxValue),
        Diamonds: Math.Min(Player.Tally.Diamonds, byte.MaxValue));

    /// <summary>Tells a client that knows nothing yet, be it new or back after a loss, all there is to know.</summary>
    public void Attach(Connection connection)
    {
        if (Connection != connection)
            Connection?.Drop();
        (Connection, view) = (connection, new WorldView(arena, Player));
        quest?.ForgetReports();
        frame.Take();
        ReportPockets();
        frame.Kills(reportedKills = Player.Tally.Kills);
        foreach (var (booster, endsAt) in Player.Boosters)
            frame.AddBooster(booster, endsAt - arena.Tick);
        Report(withLeaders: true);
    }

    public void Detach() => Connection = null;

    public void Steer(ClientMessage message)
    {
        if (!Player.IsAlive)
            return;
        switch (message)
        {
            case ClientMessage.Move move: Player.Target = move.Target; break;
            case ClientMessage.Split: arena.Split(Player); break;
            case ClientMessage.Eject: arena.Eject(Player); break;
            case ClientMessage.Turbo: arena.ToggleTurbo(Player); break;
            case ClientMessage.Smile smile: Player.Emotion = smile.Emotion; break;
            case ClientMessage.UseSlot use: UsePocket(use.Slot); break;
        }
    }

    /// <summary>Sends the one frame of this tick.</summary>
    public void Report(bool withLeaders = false)
    {
        view.Write(frame, Earnings);
        quest?.Step(frame);
        if (Player.Tally.Kills != reportedKills)
            frame.Kills(reportedKills = Player.Tally.Kills);
        if (withLeaders || arena.Tick % LeaderboardPeriod == 0)
            frame.Leaderboard(Leaders());
        if (Player.IsAlive)
            lastAliveAt = arena.Tick;
        if (IsDead)
            frame.PlayerDied();

        var bytes = frame.Take();
        if (Connection is null)
            return;
        Connection.Send(bytes);
        lastConnectedAt = arena.Tick;
    }

    /// <summary>Takes the player out of the arena.</summary>
    public BattleResult Finish()
    {
        arena.Leave(Player);
        var spent = new Stock();
        foreach (var pocket in Ticket.Pockets.Where(pocket => !pocket.IsFree && pocket.Used > 0))
            spent.Give(Json.ToText(pocket.Booster.Id), pocket.Used);
        var fame = Player.Tally.Kills * rewards.FamePerKill + (int)(Player.Tally.MassEaten * rewards.FamePerMass);
        return new BattleResult(Ticket.PlayerId, Ticks.Length * Player.Tally.TicksLived, Earnings, Player.Tally.Kills, fame,
            quest is { IsDone: true }, spent);
    }

    private void UsePocket(byte slot)
    {
        if (Ticket.Pockets.FirstOrDefault(pocket => pocket.Slot == slot && pocket.Amount > 0) is not { } used)
            return;
        used.Used++;
        arena.Apply(Player, used.Booster);
        ReportPockets();
    }

    /// <summary>The best players, and on down to this seat's player, whose place the client shows below them.</summary>
    private List<Contender> Leaders()
    {
        var board = arena.Players.OrderByDescending(player => player.Mass).ToList();
        var own = board.IndexOf(Player);
        return board[..Math.Min(board.Count, Math.Max(LeaderboardSize, own + 1))];
    }

    private void ReportPockets() => frame.Inventory(Ticket.Pockets.Where(pocket => pocket.Amount > 0));
}
