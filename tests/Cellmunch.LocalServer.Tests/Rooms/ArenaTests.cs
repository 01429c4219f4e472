/*
 * Checks the rules of the arena on a small hand-made scene, without bots' decisions, matches or
 * messages. A test puts cells, spikes or boosters into the pond, lets game time pass with Run, and
 * then reads masses, positions and counts from the same Arena. Time moves when the pond is run, so
 * what is set up between two runs takes effect in the next one.
 */
using System.Numerics;
using Cellmunch.LocalServer.Rooms.Simulation;

namespace Cellmunch.LocalServer.Tests.Rooms;

public sealed class ArenaTests
{
    private readonly Pond pond = new();

    private Arena Arena => pond.Arena;

    [Theory]
    [InlineData(10, 24)]
    [InlineData(75, 18.5)]
    [InlineData(1000, 8.7)]
    public void Speed_falls_with_mass(float mass, float points)
    {
        // Preserve keeps the heavy cells from melting, which would change the speed while it is
        // measured.
        var player = pond.Use(pond.Add(mass), BoosterEffect.Preserve);
        player.Pace = 1;
        // The first second brings the cell up to speed; the distance covered in the next one is
        // then its speed per second.
        pond.Run(1);
        var before = player.Centre;
        pond.Run(1);
        Assert.Equal(points * Arena.Rules.SpeedScale, (player.Centre - before).X, 0.5f);
    }

    /// <summary>
    /// The masses lie on both sides of the eating ratio: 100 is 1.43 times 70 but just 1.18 times
    /// 85. The last case has the mass but not the cover.
    /// </summary>
    [Theory]
    [InlineData(70, 50, true)]
    [InlineData(85, 10, false)] // Too close in mass.
    [InlineData(70, 90, false)] // Touching, but not covered.
    public void A_cell_eats_a_clearly_smaller_one_that_it_covers(float preyMass, float distance, bool isEaten)
    {
        var (hunter, prey) = (pond.Add(100), pond.Add(preyMass, distance));
        pond.Run();
        Assert.Equal((!isEaten, isEaten ? 1 : 0), (prey.IsAlive, hunter.Tally.Kills));
        // The prey's mass goes over whole, so 100 and 70 make 170.
        Assert.Equal(isEaten ? 100 + preyMass : 100, hunter.Mass, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_player_neither_eats_nor_is_eaten_for_a_few_seconds(bool preyIsNew)
    {
        var (hunter, prey) = (pond.Add(100), pond.Add(30));
        (preyIsNew ? prey : hunter).IsInvulnerable = true;
        // The two runs stop 0.1 s before and 0.1 s after the protection ends, so a limit off by
        // more than that fails on one side.
        pond.Run(Arena.Rules.InvulnerableSeconds - 0.1f);
        Assert.True(prey.IsAlive);
        pond.Run(0.2f);
        Assert.False(prey.IsAlive);
    }

    [Fact]
    public void A_new_cell_comes_in_beyond_the_pounce_of_every_cell_that_could_eat_it()
    {
        // Giants every 700 units, but for a gap of four, and small fry that are no danger all over the gap.
        var (size, step) = (Arena.Rules.Size, 700);
        for (var x = step; x < size; x += step)
        {
            for (var y = step; y < size; y += step)
            {
                // The gap is the four grid points where x is 2800 or 3500 and y is 1400 or 2100.
                // They get cells of 20, which keep the gap from being empty without making it
                // dangerous.
                var inGap = x is 2800 or 3500 && y is 1400 or 2100;
                pond.Add(inGap ? 20 : 400).Largest.Position = new Vector2(x, y);
            }
        }

        var newcomer = new Contender(new Looks("New", 1), isHuman: true);
        Arena.Join(newcomer, Arena.Rules.StartMass);

        // Danger is judged against the newcomer's own mass, so the small fry drop out and the
        // giants stay.
        var threats = Arena.Cells.Where(cell => cell.Mass >= newcomer.Mass * Arena.Rules.EatRatio).ToList();
        var me = newcomer.Largest;
        // The gap between the two edges, not the centres, must exceed how far the threat can reach
        // by splitting.
        Assert.All(threats, threat => Assert.True(
            me.DistanceTo(threat) - me.Radius - threat.Radius > Splitting.SplitDistance(threat), $"{threat.Position} is in reach"));
        Assert.True(newcomer.IsInvulnerable);
    }

    [Fact]
    public void New_cells_come_in_clear_of_every_cell_and_spike_and_of_each_other()
    {
        // Small fry that are no danger and spikes all over, but for a pocket wide enough for two.
        var (size, step) = (Arena.Rules.Size, 200);
        for (var x = step; x < size; x += step)
        {
            for (var y = step; y < size; y += step)
            {
                // The points left out form the pocket; both newcomers have to find room in it.
                if (x is >= 3000 and <= 3800 && y is >= 1000 and <= 1800)
                    continue;
                // Cells and spikes alternate like a chessboard: (200, 200) gives 2 and a cell,
                // (200, 400) gives 3 and a spike.
                if ((x + y) / step % 2 == 0)
                    pond.Add(20).Largest.Position = new Vector2(x, y);
                else
                    Arena.Add(new Spike { Position = new Vector2(x, y), Mass = Arena.Rules.SpikeMass });
            }
        }

        foreach (var name in new[] { "First", "Second" })
            Arena.Join(new Contender(new Looks(name, 1), isHuman: true), Arena.Rules.StartMass);

        // The newcomers joined last, so they are the last two players.
        foreach (var newcomer in Arena.Players.TakeLast(2))
        {
            var me = newcomer.Largest;
            // Just the newcomer's own cell is left out, so the other newcomer is among the bodies
            // it must not touch.
            Body[] others = [.. Arena.Cells.Where(cell => cell != me), .. Arena.Spikes];
            Assert.All(others, other => Assert.True(me.DistanceTo(other) >= me.Radius + other.Radius, $"{other.Position} is under it"));
        }
    }

    /// <summary>
    /// The cases fit a limit of 60 + 180 × (1 − patience) seconds: at 150 s a bot of patience 0.4
    /// still spares (168 s), one of 0.6 no longer does (132 s). At level 4 there is no mercy even
    /// at 1 s.
    /// </summary>
    [Theory]
    [InlineData(3, 59, 0.99, true)]
    [InlineData(3, 61, 0.99, true)] // The last bot to lose patience has still all but a second of it.
    [InlineData(3, 150, 0.4, true)]
    [InlineData(3, 150, 0.6, false)]
    [InlineData(3, 241, 0, false)]
    [InlineData(4, 1, 0, false)]
    public void Bots_spare_a_human_of_the_first_levels_for_a_minute_and_then_one_by_one_stop(
        int level, float age, float patience, bool isSpared)
    {
        var bot = new Contender(new Looks("Bot", 9), isHuman: false) { Mercy = new(60, 180, 3), Patience = patience, Pace = 0 };
        // Joining picks a place and makes the bot invulnerable, so both are overwritten next;
        // otherwise it could not eat the human beside it.
        Arena.Join(bot, 200);
        (bot.Largest.Position, bot.IsInvulnerable) = (Pond.At(0), false);
        var human = pond.Add(30, 20, new Looks("Me", level));
        // The age is written straight into the tally, which saves playing out minutes.
        human.Tally.TicksLived = Ticks.In(age);

        pond.Run();

        Assert.Equal(isSpared, human.IsAlive);
    }

    [Fact]
    public void Split_halves_stay_apart_and_later_merge_with_no_mass_lost()
    {
        var player = pond.Add(80);
        Arena.Split(player);
        pond.Run(2);
        Assert.InRange(player.Cells[1].Position.X - player.Cells[0].Position.X, 300, 500);

        (player.Pace, player.Target) = (1, Pond.At(0));
        // Both halves now head for the same point, so they press together, yet must not overlap
        // further than the check below allows.
        pond.Run(5);
        Assert.True(player.Cells[0].DistanceTo(player.Cells[1]) > player.Cells[0].Radius * 1.5f);
        pond.Run(6);
        // The mass is compared exactly: splitting and merging may not lose a fraction.
        Assert.Equal(80, Assert.Single(player.Cells).Mass);
    }

    /// <summary>
    /// Ejecting starts between 31.9 and 32.2, splitting between 32.2 and 35.5. At 35.5 the halves
    /// are too light to eject. At 3000 four splits give 16 cells, the last two add none, and each
    /// cell ejects one blob.
    /// </summary>
    [Theory]
    [InlineData(31, 1, 0)]
    [InlineData(31.9, 1, 0)]
    [InlineData(32.2, 1, 1)]
    [InlineData(35.5, 2, 0)] // Its radius goes out as 60, so the client shows 36 and offers the split.
    [InlineData(3000, 16, 16)]
    public void Splitting_and_ejecting_have_the_limits_of_the_clients_buttons(float mass, int cells, int blobs)
    {
        var player = pond.Add(mass);
        for (var i = 0; i < 6; i++)
            Arena.Split(player);
        Arena.Eject(player);
        Assert.Equal((cells, blobs), (player.Cells.Count, Arena.Blobs.Count));
    }

    [Fact]
    public void Ejected_mass_feeds_another_but_earns_no_experience()
    {
        var (giver, taker) = (pond.Add(90), pond.Add(50, x: 450));
        Arena.Eject(giver);
        pond.Run(2);
        // The giver pays EjectCost while the taker gains EjectedMass, and MassEaten stays at 0.
        Assert.Equal((90 - Arena.Rules.EjectCost, 50 + Arena.Rules.EjectedMass, 0),
            (giver.Mass, taker.Mass, taker.Tally.MassEaten));
    }

    [Theory]
    [InlineData(90, false, 1)]
    [InlineData(400, false, 8)]
    [InlineData(400, true, 1)]
    public void A_spike_bursts_a_large_cell_without_a_shield(float mass, bool hasShield, int cells)
    {
        var player = pond.Add(mass);
        if (hasShield)
            pond.Use(player, BoosterEffect.Shield);
        Arena.Add(new Spike { Position = Pond.At(10), Mass = Arena.Rules.SpikeMass });
        pond.Run();
        // A spike that bursts a cell is used up; one that does nothing remains.
        Assert.Equal((cells, cells == 1 ? 1 : 0), (player.Cells.Count, Arena.Spikes.Count));
        Assert.Equal(mass, player.Mass, 0.5f);
    }

    [Fact]
    public void Only_large_unpreserved_cells_melt()
    {
        // The three stand 900 apart so that they do not eat one another during the 30 seconds.
        var (small, large) = (pond.Add(50, -900), pond.Add(500));
        var preserved = pond.Use(pond.Add(500, 900), BoosterEffect.Preserve);
        pond.Run(30);
        Assert.Equal((50, 500), (small.Mass, preserved.Mass));
        Assert.InRange(large.Mass, 400, 480);
    }
}
