/*
 * Steers a contender by setting its Target, and now and then by splitting it. Decide looks only
 * from the largest cell: LookAround sums up the dangers and picks the best prey, and FindMeal is
 * asked only when there is neither danger nor a hunt. Movement goes through Steer, which adds
 * walls and spikes to the wanted direction; only a pounce in Chase sets the target directly.
 */
using System.Numerics;
using Cellmunch.LocalServer.Rooms.Simulation;

namespace Cellmunch.LocalServer.Rooms.Bots;

/// <summary>Steers one player: flee what can eat it, else chase what it can eat, else graze.</summary>
internal sealed class Bot(Arena arena, Contender player, Temper temper)
{
    private const float HuntingSight = 380;
    private const float GrazingSight = 220;

    // A bot hunts in spells and then loses interest, so that whoever keeps running gets away.
    private const float HuntSeconds = 6;
    private const float RestSeconds = 5;

    /// <summary>
    /// Reused by every FindMeal call, which must clear it before collecting.
    /// </summary>
    private readonly List<Food> nearby = [];
    /// <summary>
    /// A random start within the 11-second cycle keeps bots from all hunting and resting in step.
    /// </summary>
    private readonly int moodOffset = arena.Random.Next(Ticks.In(HuntSeconds + RestSeconds));

    public Contender Player => player;

    /// <summary>
    /// Each cycle begins with 5 seconds of rest, followed by 6 of hunting; with an offset of 0, a
    /// bot turns hungry 5 seconds into its life.
    /// </summary>
    private bool IsHungry =>
        (player.Tally.TicksLived + moodOffset) % Ticks.In(HuntSeconds + RestSeconds) >= Ticks.In(RestSeconds);

    public void Decide()
    {
        // A zero escape stands for no danger, so any danger outranks prey, however good.
        var me = player.Largest;
        var (escape, prey) = LookAround(me);
        if (escape != Vector2.Zero)
            Steer(me, escape);
        else if (prey is not null && IsHungry)
            Chase(me, prey);
        else
            Steer(me, FindMeal(me) is { } meal ? meal.Position - me.Position : player.Heading);
    }

    private (Vector2 Escape, Cell? Prey) LookAround(Cell me)
    {
        var (escape, prey, bestValue) = (Vector2.Zero, (Cell?)null, 0f);
        foreach (var other in arena.Cells)
        {
            // The gap runs from edge to edge and is negative when the cells overlap, hence the
            // floors applied to it below.
            var gap = Vector2.Distance(me.Position, other.Position) - me.Radius - other.Radius;
            if (gap > HuntingSight || other.Owner == player || other.Owner.Has(BoosterEffect.Invisibility))
                continue;

            // A smaller cell whose owner this player spares is avoided like a threat, but over the
            // whole hunting sight instead of only within the temper's Wariness.
            var isEdible = me.Mass >= other.Mass * arena.Rules.EatRatio;
            var isThreat = other.Mass >= me.Mass * arena.Rules.EatRatio;
            var isSpared = me.Mass > other.Mass && player.Spares(other.Owner);
            if (isSpared || (isThreat && gap < temper.Wariness))
            {
                // Near dangers push harder: a gap of 20 or less weighs 1/20, one of 200 only
                // 1/200. The floor also prevents division by zero.
                escape += (me.Position - other.Position).DirectionOr(player.Heading) / MathF.Max(gap, 20);
            }
            else if (isEdible && other.Owner.CanBeEaten && other.Mass > me.Mass / 12)
            {
                // Mass counts against distance: 100 at a gap of 0 is worth 1, while 200 at a gap
                // of 300 is worth only 0.5.
                var value = other.Mass / (MathF.Max(gap, 0) + 100);
                if (value > bestValue)
                    (prey, bestValue) = (other, value);
            }
        }
        return (escape, prey);
    }

    private void Chase(Cell me, Cell prey)
    {
        var way = prey.Position + prey.Velocity * 5 - me.Position;
        // Splitting halves the mass, so the half must still be able to eat the prey: at an
        // EatRatio of 1.25, prey of 100 calls for a mass of 250.
        var canPounce = player.Cells.Count == 1 && !player.IsInvulnerable
            && me.Mass / 2 >= prey.Mass * arena.Rules.EatRatio && way.Length() < Splitting.SplitDistance(me);
        // The roll is made on each decision that allows a pounce, so even a timid bot may jump if
        // the chance lasts.
        if (canPounce && arena.Random.NextSingle() < temper.Boldness)
        {
            player.Target = me.Position + way * 2;
            arena.Split(player);
        }
        else
        {
            Steer(me, way);
        }
    }

    private Body? FindMeal(Cell me)
    {
        var sight = me.Radius + GrazingSight;
        var (best, leastEffort) = ((Body?)null, float.MaxValue);
        nearby.Clear();
        arena.Food.Collect(me.Position, new Vector2(sight), nearby);
        foreach (var food in nearby)
            Consider(food, worth: 1);
        foreach (var blob in arena.Blobs)
            Consider(blob, worth: me.Mass >= blob.Mass * arena.Rules.EatRatio ? 5 : 0);
        foreach (var pickup in arena.Pickups)
            Consider(pickup, worth: player.MayTake(pickup.Booster) ? 2 : 0);
        return best;

        // Worth divides the effort, and 0 rules a meal out before that division. With a heading of
        // length one, food 100 straight ahead costs 100 - 60 = 40 and food 100 behind costs 160,
        // but a blob behind, worth 5, costs 32 and wins.
        void Consider(Body meal, float worth)
        {
            var way = meal.Position - me.Position;
            var distance = way.Length();
            if (worth == 0 || distance > sight)
                return;
            // What lies ahead counts as nearer, which makes for sweeping paths instead of dithering.
            var effort = (distance - Vector2.Dot(way, player.Heading) * 0.6f) / worth;
            if (effort < leastEffort)
                (best, leastEffort) = (meal, effort);
        }
    }

    /// <summary>Heads along <paramref name="way"/>, bending round the walls and round spikes that would burst it.</summary>
    private void Steer(Cell me, Vector2 way)
    {
        var direction = way.DirectionOr(player.Heading);
        var clearance = me.Radius + 60;
        // The push grows with the distance by which Confine shifts the position, and is zero when
        // it shifts nothing.
        direction += (arena.Confine(me.Position, clearance) - me.Position) / clearance * 1.5f;
        if (me.Mass > arena.Rules.SpikeMass)
        {
            foreach (var spike in arena.Spikes)
            {
                // Closeness falls from 1 at the spike's centre to 0 at the edge of the clearance.
                // Times 4 it can outweigh the wanted way: at a quarter of that range the push is
                // 3.
                var closeness = 1 - me.DistanceTo(spike) / (clearance + spike.Radius);
                if (closeness > 0)
                    direction += (me.Position - spike.Position).DirectionOr(direction) * closeness * 4;
            }
        }
        // The target lies two radii plus 200 away, so always well outside the cell, however near
        // the goal is.
        player.Target = me.Position + direction.DirectionOr(player.Heading) * (me.Radius * 2 + 200);
    }
}
