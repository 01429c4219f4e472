/*
 * Checks what boosters, weapons and pickups do to players in a small scene. Pond.Use gives a
 * player a booster by its effect and returns the player, so calls can be nested; Arena.Apply takes
 * a particular booster by its id where the tier matters. The pond then runs for some seconds, and
 * mass, cells, speed or bullets show the outcome. Speed itself runs the pond for a second, which
 * counts towards a booster's time.
 */
using Cellmunch.LocalServer.Rooms.Bots;
using Cellmunch.LocalServer.Rooms.Simulation;

namespace Cellmunch.LocalServer.Tests.Rooms;

public sealed class BoosterTests
{
    private readonly Pond pond = new();

    private Arena Arena => pond.Arena;

    [Fact]
    public void Speed_lasts_its_time_and_the_strongest_tier_acts()
    {
        // The low pace and the far target keep the player moving straight through all the
        // measurements.
        var player = pond.Add(25, x: -2400);
        (player.Pace, player.Target) = (0.2f, Pond.At(2400));
        var plain = Speed(player);
        // Two tiers act at once, yet the speed is 1.5 times the plain one: their factors are not
        // multiplied together.
        Arena.Apply(player, Pond.Content.Booster("100"));
        Arena.Apply(player, Pond.Content.Booster("1"));
        Assert.Equal(1.5f, Speed(player) / plain, 0.01f);
        // With the second that Speed took before and the one it takes after, the last reading
        // comes 21 s after the boosters were applied.
        pond.Run(19);
        Assert.Equal(1, Speed(player) / plain, 0.01f);
    }

    [Fact]
    public void Turbo_is_for_vips_and_its_time_runs_only_while_it_is_on()
    {
        var (plain, vip) = (pond.Add(25, -500), pond.Add(25, looks: new Looks("V", 1) { IsVip = true }));
        var ticksLeft = new List<int>();
        // Starts and stops go into one list, in the order they happen.
        vip.BoosterStarted = vip.BoosterStopped = (_, ticks) => ticksLeft.Add(ticks);
        Arena.ToggleTurbo(plain);
        Assert.Empty(plain.Boosters);

        // Turned on with 600 ticks (30 s); off after 10 s with 400 left; on again with 400, as the
        // 5 s between cost nothing. It runs out within the next 25 s and reports 0, and the last
        // toggle reports nothing.
        foreach (var seconds in new[] { 10, 5, 25, 1 })
        {
            Arena.ToggleTurbo(vip);
            pond.Run(seconds);
        }
        Assert.Equal([600, 400, 400, 0], ticksLeft);
    }

    [Fact]
    public void Magnet_appetite_and_feast_add_mass()
    {
        var player = pond.Add(25);
        // The pellet lies out of the cell's reach, so the first run must leave the mass at 25. The
        // magnet then brings it in, appetite makes its 1 count as 2, and feast adds 20.
        Arena.Add(new Food { Position = Pond.At(110), Mass = 1 });
        pond.Run();
        Assert.Equal(25, player.Mass);
        pond.Use(pond.Use(player, BoosterEffect.Magnet), BoosterEffect.Appetite);
        pond.Run();
        Assert.Equal(27, player.Mass);
        Assert.Equal(47, pond.Use(player, BoosterEffect.Feast).Mass);
    }

    [Fact]
    public void Glue_merges_at_once()
    {
        var player = pond.Add(80);
        Arena.Split(player);
        pond.Run(1);
        (pond.Use(player, BoosterEffect.Merge).Pace, player.Target) = (1, Pond.At(200));
        // Without glue such halves are still apart after longer than this, as the arena's own test
        // of splitting shows.
        pond.Run(2);
        Assert.Single(player.Cells);
    }

    [Fact]
    public void Only_the_extra_shield_saves_from_being_eaten()
    {
        var (shielded, extra) =
            (pond.Use(pond.Add(30), BoosterEffect.Shield), pond.Use(pond.Add(30), BoosterEffect.ExtraShield));
        // The hunter comes last, on top of both, so the boosters are already on when eating is
        // first judged.
        pond.Add(300);
        pond.Run();
        Assert.Equal((false, true), (shielded.IsAlive, extra.IsAlive));
    }

    [Theory]
    [InlineData("IceShot", true, 1, 96)]
    [InlineData("AcidShot", false, 1, 76.8)]
    [InlineData("ThornShot", false, 4, 96)]
    [InlineData("Ray", false, 1, 90.4)]
    public void Weapons_hurt_whoever_is_ahead_unless_shielded(string weapon, bool freezes, int cells, float mass)
    {
        foreach (var hasShield in new[] { false, true })
        {
            // A pond of its own for each pass keeps the first pass's wounds and effects out of the
            // second.
            var pond = new Pond();
            var (shooter, victim, behind) = (pond.Add(50), pond.Add(96, x: 380), pond.Add(96, x: -380));
            if (hasShield)
                pond.Use(victim, BoosterEffect.Shield);
            pond.Use(shooter, Enum.Parse<BoosterEffect>(weapon));
            pond.Run(0.5f);

            // A shield must stop the freezing, the bursting and the loss of mass alike. Without it
            // acid leaves 80 % of the 96, which is 76.8.
            Assert.Equal(hasShield ? (false, 1) : (freezes, cells), (victim.Has(BoosterEffect.Frozen), victim.Cells.Count));
            Assert.Equal(hasShield ? 96 : mass, victim.Mass, 0.1f);
            Assert.Equal(96, behind.Mass);
            // The shot is used up even when a shield takes it.
            Assert.Empty(pond.Arena.Bullets);
        }
    }

    [Theory]
    [InlineData("20", 0.5f)]
    [InlineData("21", 0.3f)]
    public void An_ice_shot_slows_whom_it_hits_by_its_share_for_its_time(string shot, float speedLeft)
    {
        var (shooter, victim) = (pond.Add(50), pond.Add(96, x: 380));
        Arena.Apply(shooter, Pond.Content.Booster(shot));
        pond.Run(0.5f);
        victim.Pace = 0.2f;

        // The first reading is taken while the victim is frozen, the second after another 5 s,
        // when it must be over. Their ratio is the share of speed left.
        var frozen = Speed(victim);
        pond.Run(5);
        Assert.Equal(speedLeft, frozen / Speed(victim), 0.02f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Bots_hunt_only_whom_they_can_see(bool isInvisible, bool survives)
    {
        var prey = pond.Add(30, x: -300);
        // The prey is made old enough that a bot's mercy for newcomers cannot be what saves it.
        prey.Tally.TicksLived = Ticks.In(600);
        if (isInvisible)
            pond.Use(prey, BoosterEffect.Invisibility);
        var hunter = new Contender(new Looks("Bot", 5), isHuman: false);
        Arena.Join(hunter, 200);
        (hunter.Largest.Position, hunter.IsInvulnerable) = (Pond.At(0), false);
        var bot = new Bot(Arena, hunter, new Temper(Wariness: 40, Boldness: 0));

        // The bot is driven by hand here, deciding on every fourth tick, because the arena's Step
        // does not call it.
        for (var tick = 0; tick < Ticks.In(9); tick++)
        {
            if (tick % 4 == 0)
                bot.Decide();
            Arena.Step();
        }

        Assert.Equal(survives, prey.IsAlive);
    }

    [Fact]
    public void A_thorn_that_misses_lies_in_wait()
    {
        // Both shots miss. The ice is gone after 5 s, so the one bullet left is the thorn.
        pond.Use(pond.Use(pond.Add(50), BoosterEffect.ThornShot), BoosterEffect.IceShot);
        pond.Run(5);
        var trap = Assert.Single(Arena.Bullets);
        // Add counts x from the pond's middle, so the trap's place is turned into an offset to put
        // the victim right on it.
        var victim = pond.Add(96, x: trap.Position.X - Pond.At(0).X);
        pond.Run();
        Assert.Equal((false, 4), (trap.IsFlying, victim.Cells.Count));
    }

    /// <summary>
    /// Booster 28 is refused at level 4 and taken at 5; booster 31 is taken at level 1, but not
    /// without a hat.
    /// </summary>
    [Theory]
    [InlineData("28", 4, 0, false)]
    [InlineData("28", 5, 0, true)]
    [InlineData("31", 1, 0, false)]
    [InlineData("31", 1, 2, true)]
    public void A_pickup_needs_its_level_and_a_diamond_a_hat(string booster, int level, byte hat, bool isTaken)
    {
        pond.Add(25, looks: new Looks("P", level) { Hat = hat });
        var pickup = Arena.Add(new Pickup(Pond.Content.Booster(booster)) { Position = Pond.At(20) });
        pond.Run();
        Assert.Equal(isTaken, pickup.IsGone);
    }

    private float Speed(Contender player)
    {
        pond.Run(1);
        return player.Largest.Velocity.Length();
    }
}
