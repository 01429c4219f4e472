/*
 * Tops up the arena's food, spikes and pickups to the counts in its rules. Fill does it at one go,
 * while Step, which counts in ticks, adds food in small batches and looks at spikes and pickups
 * once a second. Both compare the live counts with the rules, so whatever has left the arena is
 * replaced without further bookkeeping.
 */
using System.Numerics;

namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>Keeps an arena stocked with food, spikes and pickups.</summary>
internal sealed class Supplies(Arena arena)
{
    private const int FoodPerTick = 12;

    /// <summary>
    /// A booster stands here as many times as its MapWeight: one of weight 3 fills three places,
    /// one of weight 0 none.
    /// </summary>
    private readonly Booster[] lottery =
        [.. arena.Boosters.SelectMany(booster => Enumerable.Repeat(booster, booster.MapWeight))];

    private ArenaRules Rules => arena.Rules;

    public void Fill()
    {
        while (arena.Food.Count < Rules.Food)
            AddFood();
        while (arena.Spikes.Count < Rules.Spikes)
            TryAddSpike();
        while (arena.Pickups.Count < Rules.Pickups)
            AddPickup();
    }

    public void Step()
    {
        for (var i = 0; i < FoodPerTick && arena.Food.Count < Rules.Food; i++)
            AddFood();
        if (arena.Tick % Ticks.PerSecond != 0)
            return;

        if (arena.Spikes.Count < Rules.Spikes)
            TryAddSpike();
        if (arena.Pickups.Count < Rules.Pickups)
            AddPickup();
        // The oldest pickup makes way now and then, or the map would silt up with those that nobody here may take.
        else if (arena.Pickups.Count > 0 && arena.Tick % Ticks.In(5) == 0)
            arena.Remove(arena.Pickups[0]);
    }

    private void AddFood() => arena.Add(new Food { Position = arena.RandomPoint(margin: 10), Mass = Rules.FoodMass });

    private void AddPickup() =>
        arena.Add(new Pickup(arena.Random.Pick(lottery)) { Position = arena.RandomPoint(margin: 100) });

    private void TryAddSpike()
    {
        // One try a call: a spot too near a cell or another spike is given up, not moved.
        var spike = new Spike { Position = arena.RandomPoint(margin: 300), Mass = Rules.SpikeMass };
        bool IsNear(Body other) => Vector2.Distance(other.Position, spike.Position) < other.Radius + spike.Radius * 3;
        if (!arena.Cells.Exists(IsNear) && !arena.Spikes.Exists(IsNear))
            arena.Add(spike);
    }
}
