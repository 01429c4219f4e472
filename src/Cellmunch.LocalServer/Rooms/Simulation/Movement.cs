using System.Numerics;

namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>How cells swim, jostle and merge, and how thrown things slow down.</summary>
internal static class Movement
{
    /// <summary>The share of its momentum that a thrown body keeps from tick to tick.</summary>
    private const float Glide = 0.85f;

    /// <summary>The share of the gap to the wanted velocity that a cell closes each tick.</summary>
    private const float Agility = 0.5f;

    /// <summary>The client's walls stand this far outside the arena, and cells look best pressed a little into them.</summary>
    private const float WallOffset = 30;

    private const float BlobLifeSeconds = 60;

    /// <summary>The momentum that carries a body over <paramref name="distance"/> before it comes to rest.</summary>
    public static Vector2 Throw(Vector2 direction, float distance) => direction * distance * (1 - Glide);

    public static void Swim(this Arena arena, Contender player)
    {
        var boost = player.Pace
            * (player.Active(BoosterEffect.Speed)?.Power ?? 1)
            * (player.Active(BoosterEffect.Turbo)?.Power ?? 1)
            * (1 - (player.Active(BoosterEffect.Frozen)?.Power ?? 0));
        player.Heading = (player.Target - player.Centre).DirectionOr(player.Heading);
        foreach (var cell in player.Cells)
        {
            var way = player.Target - cell.Position;
            var fullSpeed = MassCurves.Speed(cell.Mass) * arena.Rules.SpeedScale * boost * Ticks.Seconds;
            // Easing off near the target lets a cell settle on it instead of swinging across.
            var wanted = way.DirectionOr(Vector2.Zero) * MathF.Min(fullSpeed, way.Length() / 4);
            cell.Velocity = Vector2.Lerp(cell.Velocity, wanted, Agility);
            cell.Position += cell.Velocity;
            Coast(cell);
        }
        arena.Jostle(player);
        foreach (var cell in player.Cells)
            cell.Position = arena.Confine(cell.Position, margin: MathF.Max(0, cell.Radius * 0.65f - WallOffset));
    }

    public static void DriftBlobs(this Arena arena)
    {
        foreach (var blob in arena.Blobs)
        {
            Coast(blob);
            blob.Position = arena.Confine(blob.Position);
            if (arena.Tick - blob.BornAt > Ticks.In(BlobLifeSeconds))
                arena.Remove(blob);
        }
    }

    private static void Coast(Body body)
    {
        body.Position += body.Momentum;
        body.Momentum = body.Momentum.LengthSquared() > 0.25f ? body.Momentum * Glide : Vector2.Zero;
    }

    /// <summary>A player's cells push each other apart until both are ready to merge, and then draw together.</summary>
    private static void Jostle(this Arena arena, Contender player)
    {
        var cells = player.Cells;
        var readyBy = player.Has(BoosterEffect.Merge) ? int.MaxValue : arena.Tick;
        for (var i = 0; i < cells.Count; i++)
        {
            for (var j = i + 1; j < cells.Count; j++)
            {
                var (big, small) = cells[i].Mass >= cells[j].Mass ? (cells[i], cells[j]) : (cells[j], cells[i]);
                var outwards = (small.Position - big.Position).DirectionOr(player.Heading);
                var overlap = big.Radius + small.Radius - big.DistanceTo(small);
                var mass = big.Mass + small.Mass;
                if (Math.Max(big.MergesAt, small.MergesAt) > readyBy || mass > arena.Rules.MaxCellMass)
                {
                    if (overlap <= 0)
                        continue;
                    small.Position += outwards * (overlap * 0.5f * big.Mass / mass);
                    big.Position -= outwards * (overlap * 0.5f * small.Mass / mass);
                }
                else if (big.Covers(small))
                {
                    big.Mass = mass;
                    arena.Remove(small, big);
                    return; // The list has changed; the other pairs have their turn next tick.
                }
                else
                {
                    small.Position -= outwards * (3f / (cells.Count - 1));
                }
            }
        }
    }
}
