/*
 * Resolves one tick of eating for each cell in the arena's list order, after movement and before
 * the arena sweeps out gone bodies. A cell takes food, blobs, pickups, rivals and spikes in turn,
 * then decays and is capped. Each meal changes mass and radius at once, so later checks in the
 * same tick see the grown cell. Swallowed bodies are only marked gone, which is why each check
 * must skip them.
 */
using System.Numerics;

namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>Who swallows what in a tick, and the mass that melts away.</summary>
internal sealed class Feeding(Arena arena)
{
    /// <summary>For so many ticks a blob is safe from the player that threw it.</summary>
    private const int BlobHeadStart = 8;

    /// <summary>
    /// Reused for each cell. Being a copy, it stays valid while eaten food leaves the field's own
    /// lists.
    /// </summary>
    private readonly List<Food> nearby = [];

    private ArenaRules Rules => arena.Rules;

    public void Step()
    {
        // By index: a burst appends cells, which begin to eat on the next tick.
        for (int i = 0, count = arena.Cells.Count; i < count; i++)
        {
            var cell = arena.Cells[i];
            if (cell.IsGone)
                continue;
            EatFood(cell);
            EatBlobs(cell);
            TakePickups(cell);
            EatRivals(cell);
            HitSpikes(cell);
            if (cell.Mass > Rules.DecayAboveMass && !cell.Owner.Has(BoosterEffect.Preserve))
                cell.Mass *= 1 - Rules.DecayPerSecond * Ticks.Seconds;
            // Capping comes last, so mass gained beyond the limit is lost.
            if (cell.Mass > Rules.MaxCellMass)
                cell.Mass = Rules.MaxCellMass;
        }
    }

    private void EatFood(Cell cell)
    {
        var player = cell.Owner;
        // Fixed before the meal, so growth from this food widens the reach only on the next tick.
        var reach = cell.Radius + (player.Active(BoosterEffect.Magnet)?.Power ?? 0);
        nearby.Clear();
        arena.Food.Collect(cell.Position, new Vector2(reach), nearby);
        foreach (var food in nearby)
        {
            // The field returns whole squares, so their corners must be ruled out here.
            if (Vector2.DistanceSquared(food.Position, cell.Position) > reach * reach)
                continue;
            var mass = food.Mass * (player.Active(BoosterEffect.Appetite)?.Power ?? 1);
            Swallow(cell, food, mass);
            player.Tally.MassEaten += mass;
            player.Tally.FoodEaten++;
        }
    }

    private void EatBlobs(Cell cell)
    {
        foreach (var blob in arena.Blobs)
        {
            // A blob born at tick 100 is refused to its source through tick 107 and edible from
            // 108; others may take it at once.
            if (!CanSwallow(cell, blob) || (blob.Source == cell.Owner && arena.Tick - blob.BornAt < BlobHeadStart))
                continue;
            Swallow(cell, blob, blob.Mass);
        }
    }

    private void TakePickups(Cell cell)
    {
        foreach (var pickup in arena.Pickups)
        {
            if (pickup.IsGone || Vector2.DistanceSquared(pickup.Position, cell.Position) > cell.Radius * cell.Radius)
                continue;
            if (!cell.Owner.MayTake(pickup.Booster))
                continue;
            arena.Remove(pickup, cell);
            cell.Owner.Tally.PickupsTaken++;
            arena.Apply(cell.Owner, pickup.Booster, fromPickup: true);
        }
    }

    private void EatRivals(Cell cell)
    {
        var player = cell.Owner;
        if (player.IsInvulnerable)
            return;
        foreach (var prey in arena.Cells)
        {
            if (prey.Owner == player || !CanSwallow(cell, prey) || !prey.Owner.CanBeEaten || player.Spares(prey.Owner))
                continue;
            // Removal takes the prey from its owner's cells at once, so IsAlive below is false
            // only after the last one, and just that one counts as a kill.
            Swallow(cell, prey, prey.Mass);
            player.Tally.MassEaten += prey.Mass;
            if (prey.Owner.IsAlive)
                continue;
            prey.Owner.KilledBy = player;
            player.Tally.Kills++;
        }
    }

    private void HitSpikes(Cell cell)
    {
        foreach (var spike in arena.Spikes)
        {
            if (!CanSwallow(cell, spike) || !cell.Owner.CanBeHurt)
                continue;
            arena.Remove(spike, cell);
            // This may append to the arena's cells, but the loop here runs over spikes.
            arena.Burst(cell);
        }
    }

    /// <summary>
    /// The cheap radius test comes first. With an EatRatio of 1.25, a cell of mass 100 could
    /// swallow a meal of 80 but not 81.
    /// </summary>
    private bool CanSwallow(Cell cell, Body meal) =>
        meal.Radius < cell.Radius && !meal.IsGone && cell.Covers(meal) && cell.Mass >= meal.Mass * Rules.EatRatio;

    private void Swallow(Cell cell, Body meal, float mass)
    {
        cell.Mass += mass;
        arena.Remove(meal, cell);
    }
}
