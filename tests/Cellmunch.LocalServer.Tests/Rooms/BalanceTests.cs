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
        var runs = Play(seconds: 60, (arena, player) => () =>
        {
            var food = InView(arena, player);
            if (food.Count > 0)
                player.Target = player.Centre + (food.MinBy(player.Largest.DistanceTo)!.Position - player.Centre) * 10;
        });

        Assert.All(runs, run => Assert.True(run.Player.IsAlive));
        Assert.InRange(runs.Average(run => run.Player.Tally.BestMass), 100, 400);
        Assert.True(runs.Average(run => run.FoodInView) > 80);
        Assert.True(runs.Average(run => run.RivalsInView) > 3);
    }

    [Fact]
    public void A_player_who_flees_and_hunts_can_lead_within_five_minutes_but_not_at_once()
    {
        var runs =
            Play(seconds: 300, (arena, player) => new Bot(arena, player, new Temper(220, 0.1f), Pond.Content.Table.Bots).Decide);

        var secondsToLead = runs.Where(run => run.Leads).Select(run => run.Seconds).ToList();
        Assert.True(secondsToLead.Count >= Seeds / 2);
        Assert.True(secondsToLead.Average() > 75);
    }

    private static List<Food> InView(Arena arena, Contender player)
    {
        var food = new List<Food>();
        arena.Food.Collect(player.Centre, HalfScreen(player), food);
        return food.FindAll(pellet => IsInView(pellet, player.Centre, HalfScreen(player)));
    }

    private static Vector2 HalfScreen(Contender player) =>
        new Vector2(16f / 9, 1) * MassCurves.CameraSize(player.Mass, player.Cells.Count);

    private static bool IsInView(Body body, Vector2 centre, Vector2 half) =>
        Vector2.Abs(body.Position - centre) - half - new Vector2(body.Radius) is { X: < 0, Y: < 0 };

    /// <summary>Each run lasts until the player dies or leads; it decides five times a second, like a person.</summary>
    private List<Run> Play(int seconds, Func<Arena, Contender, Action> mind)
    {
        var runs = Enumerable.Range(1, Seeds).AsParallel().WithDegreeOfParallelism(4).Select(seed =>
        {
            var rooms = Pond.Content.Table.Rooms;
            var match = new Match(Pond.Content, rooms[seed % rooms.Length].Bots, new Random(seed), _ => { });
            var (arena, player) = (match.Arena, new Contender(new Looks("Me", 1), isHuman: true));
            arena.Join(player, arena.Rules.StartMass);
            var decide = mind(arena, player);
            var (food, rivals) = (new List<int>(), new List<int>());
            bool Leads() => arena.Players.MaxBy(other => other.Mass) == player;
            while (player.IsAlive && arena.Tick < Ticks.In(seconds) && !Leads())
            {
                food.Add(InView(arena, player).Count);
                var (centre, half) = (player.Centre, HalfScreen(player));
                rivals.Add(arena.Players.Count(other => other != player && IsInView(other.Cells[0], centre, half)));
                for (var tick = 0; tick < Ticks.PerSecond; tick++)
                {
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
