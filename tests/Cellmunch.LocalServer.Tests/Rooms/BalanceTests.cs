/*
 * Simulates battles against bots without a network and checks how long a scripted player lives,
 * how it grows and how much it sees. A test hands Play a mind, a function that gets the arena and
 * the player and returns the action to call at each decision. Play runs it once per seed and
 * returns a Run for each, and the assertions look at averages, medians or all runs, since a single
 * battle says little.
 */
using System.Numerics;
using Cellmunch.LocalServer.Rooms;
using Cellmunch.LocalServer.Rooms.Bots;
using Cellmunch.LocalServer.Rooms.Simulation;

namespace Cellmunch.LocalServer.Tests.Rooms;

/// <summary>Plays whole battles on the real tables, so that a change of numbers that spoils the game shows.</summary>
public sealed class BalanceTests(ITestOutputHelper output)
{
    private const int Seeds = 20;

    [Fact]
    public void A_newcomer_who_only_grazes_survives_the_first_minute_in_a_lively_arena()
    {
        // Play stops a run early once the player leads, and such a run counts as survived.
        var runs = Play(seconds: 60, (arena, player) => () =>
        {
            var food = InView(arena, player);
            // The target is set ten times as far off as the nearest pellet, in its direction. With
            // no food in view the old target stays.
            if (food.Count > 0)
                player.Target = player.Centre + (food.MinBy(player.Largest.DistanceTo)!.Position - player.Centre) * 10;
        });

        Assert.All(runs, run => Assert.True(run.Player.IsAlive));
        Assert.InRange(runs.Average(run => run.Player.Tally.BestMass), 100, 400);
        Assert.True(runs.Average(run => run.FoodInView) > 80);
        Assert.True(runs.Average(run => run.RivalsInView) > 3);
    }

    /// <summary>
    /// Ten first battles of a newcomer who heads for the nearest food and away from every cell in view that could eat it,
    /// and of one who lies still. The first lives on for minutes; the second is spared for its first minute and then met
    /// by one bot after another, not by the whole room at once.
    /// </summary>
    [Theory]
    [InlineData(true, 180)]
    [InlineData(false, 90)]
    public void A_newcomer_who_eats_and_keeps_away_from_bigger_cells_lives_on_and_a_still_one_is_hunted_by_degrees(
        bool plays, float medianLife)
    {
        // Leading does not end these runs, so a life is cut short by death or by the limit of 600
        // s.
        var runs = Play(seconds: 600, (arena, player) => () =>
        {
            var (me, half) = (player.Largest, HalfScreen(player));
            var away = Vector2.Zero;
            // A rival is a threat when one of its cells outweighs the player's largest by the
            // eating ratio.
            foreach (var threat in arena.Cells.Where(cell => cell.Owner != player && cell.Mass >= me.Mass * arena.Rules.EatRatio))
            {
                // Threats push away with a weight of one over the distance, so one at 100 counts
                // twice as much as one at 200. DirectionOr and the minimum of 1 cover a threat at
                // the very same spot.
                if (IsInView(threat, player.Centre, half))
                    away += (me.Position - threat.Position).DirectionOr(Vector2.UnitX) / MathF.Max(me.DistanceTo(threat), 1);
            }
            var food = InView(arena, player);
            // Flight comes before food: the player grazes when no threat is in view or when the
            // pushes cancel out exactly.
            if (!plays)
                player.Target = player.Centre;
            else if (away != Vector2.Zero)
                player.Target = player.Centre + Vector2.Normalize(away) * 1000;
            else if (food.Count > 0)
                player.Target = player.Centre + (food.MinBy(me.DistanceTo)!.Position - player.Centre) * 10;
        }, seeds: 10, untilLeading: false);

        var lives = runs.Select(run => run.Seconds).Order().ToList();
        output.WriteLine("lives: " + string.Join(", ", lives.Select(life => $"{life:0} s")));
        Assert.All(lives, life => Assert.True(life > 60));
        // Of ten sorted lives the fifth and sixth are the middle ones, so their mean is the
        // median.
        Assert.True((lives[4] + lives[5]) / 2 > medianLife, $"the median life is {medianLife} s or less");
    }

    [Fact]
    public void A_player_who_flees_and_hunts_can_lead_within_five_minutes_but_not_at_once()
    {
        // The bot is made once per run and its Decide is passed on, so it can keep what it
        // remembers between decisions.
        var runs =
            Play(seconds: 300, (arena, player) => new Bot(arena, player, new Temper(220, 0.1f)).Decide);

        // Runs that end by death or by the limit have no time to lead and are left out of the
        // average; at least half the seeds must remain.
        var secondsToLead = runs.Where(run => run.Leads).Select(run => run.Seconds).ToList();
        Assert.True(secondsToLead.Count >= Seeds / 2);
        Assert.True(secondsToLead.Average() > 75);
    }

    private static List<Food> InView(Arena arena, Contender player)
    {
        var food = new List<Food>();
        arena.Food.Collect(player.Centre, HalfScreen(player), food);
        // What Collect gathers is put through the same test as rivals and threats, so all are
        // counted by one edge.
        return food.FindAll(pellet => IsInView(pellet, player.Centre, HalfScreen(player)));
    }

    /// <summary>
    /// CameraSize is taken as half the height of a 16:9 screen: 900 gives a half size of 1600 by
    /// 900.
    /// </summary>
    private static Vector2 HalfScreen(Contender player) =>
        new Vector2(16f / 9, 1) * MassCurves.CameraSize(player.Mass, player.Cells.Count);

    /// <summary>
    /// A body is in view as soon as its edge is: with a half width of 1600 and a radius of 50, it
    /// counts up to an offset of just under 1650.
    /// </summary>
    private static bool IsInView(Body body, Vector2 centre, Vector2 half) =>
        Vector2.Abs(body.Position - centre) - half - new Vector2(body.Radius) is { X: < 0, Y: < 0 };

    /// <summary>Each run lasts until the player dies or leads; it decides five times a second, like a person.</summary>
    private List<Run> Play(int seconds, Func<Arena, Contender, Action> mind, int seeds = Seeds, bool untilLeading = true)
    {
        // Runs go in parallel and come back in no fixed order. Each has its own match and random
        // numbers, so the seed decides its course; Pond.Content is shared between the threads.
        var runs = Enumerable.Range(1, seeds).AsParallel().WithDegreeOfParallelism(4).Select(seed =>
        {
            var rooms = Pond.Content.Table.Rooms;
            // The seed also picks the room, so the runs go round the bot counts of the table.
            var match = new Match(Pond.Content, rooms[seed % rooms.Length].Bots, new Random(seed), _ => { });
            var (arena, player) = (match.Arena, new Contender(new Looks("Me", 1), isHuman: true));
            arena.Join(player, arena.Rules.StartMass);
            var decide = mind(arena, player);
            var (food, rivals) = (new List<int>(), new List<int>());
            bool Leads() => arena.Players.MaxBy(other => other.Mass) == player;
            // This is checked once per simulated second, so lives are whole seconds. Leading at
            // the very start would leave the lists empty, and Average would throw.
            while (player.IsAlive && arena.Tick < Ticks.In(seconds) && !(untilLeading && Leads()))
            {
                food.Add(InView(arena, player).Count);
                var (centre, half) = (player.Centre, HalfScreen(player));
                rivals.Add(arena.Players.Count(other => other != player && IsInView(other.Cells[0], centre, half)));
                for (var tick = 0; tick < Ticks.PerSecond; tick++)
                {
                    // Of 20 ticks every fourth brings a decision. A player who dies within the
                    // second decides no more, but its ticks are played out.
                    if (tick % 4 == 0 && player.IsAlive)
                        decide();
                    match.Tick();
                }
            }
            return new Run(player, arena.Tick * Ticks.Seconds, Leads(), food.Average(), rivals.Average());
        }).ToList();

        foreach (var run in runs.OrderBy(run => run.Seconds))
        {
            var (tally, end) = (run.Player.Tally, run.Leads ? "leads" : run.Player.IsAlive ? "lives" : "is eaten");
            output.WriteLine($"{end} after {run.Seconds:0} s: mass {tally.BestMass:0}, kills {tally.Kills}, coins {tally.Coins}; "
                + $"in view {run.FoodInView:0} food, {run.RivalsInView:0.0} rivals");
        }
        return runs;
    }

    private sealed record Run(Contender Player, float Seconds, bool Leads, double FoodInView, double RivalsInView);
}
