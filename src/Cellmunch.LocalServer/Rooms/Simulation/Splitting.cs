using System.Numerics;

namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>The ways in which a cell comes apart: splitting, ejecting, bursting and spilling.</summary>
internal static class Splitting
{
    // The client enables its two buttons at these masses.
    public const float MinSplitMass = 36;
    private const float MinEjectMass = 32;

    private const int BurstPieces = 7;

    /// <summary>How far the thrown half of a cell flies.</summary>
    public static float SplitDistance(Cell cell) => 260 + cell.Radius * 1.4f;

    public static void Split(this Arena arena, Contender player)
    {
        foreach (var cell in player.Cells.OrderByDescending(cell => cell.Mass).ToList())
        {
            if (cell.ShownMass < MinSplitMass || player.Cells.Count >= Contender.MaxCells)
                break;
            arena.BreakOff(cell, cell.Mass / 2, Aim(cell), SplitDistance(cell));
        }
    }

    public static void Eject(this Arena arena, Contender player)
    {
        foreach (var cell in player.Cells.Where(cell => cell.ShownMass >= MinEjectMass))
        {
            cell.Mass -= arena.Rules.EjectCost;
            arena.ThrowBlob(cell, arena.Rules.EjectedMass, Aim(cell), distance: 380);
        }
    }

    /// <summary>Scatters up to half of a cell as pieces, as many as its mass and the player's cell limit allow.</summary>
    public static void Burst(this Arena arena, Cell cell)
    {
        var scattered = cell.Mass / 2;
        var room = Contender.MaxCells - cell.Owner.Cells.Count;
        var pieces = Math.Min(Math.Min(BurstPieces, room), (int)(scattered / arena.Rules.MinMass));
        for (var i = 0; i < pieces; i++)
        {
            var direction = Vector2.Transform(cell.Owner.Heading, Matrix3x2.CreateRotation(MathF.Tau * i / pieces));
            arena.BreakOff(cell, scattered / pieces, direction, cell.Radius + arena.Random.Between(120, 260));
        }
    }

    /// <summary>Scatters a share of a cell's mass as blobs that anybody may eat.</summary>
    public static void Spill(this Arena arena, Cell cell, float share)
    {
        var lost = MathF.Min(cell.Mass * share, cell.Mass - arena.Rules.MinMass);
        if (lost < 1)
            return;
        cell.Mass -= lost;
        var blobs = Math.Clamp((int)(lost / arena.Rules.EjectedMass), 1, 12);
        for (var i = 0; i < blobs; i++)
            arena.ThrowBlob(cell, lost / blobs, arena.Random.NextDirection(), arena.Random.Between(200, 400));
    }

    public static Vector2 Aim(Cell cell) => (cell.Owner.Target - cell.Position).DirectionOr(cell.Owner.Heading);

    private static void BreakOff(this Arena arena, Cell cell, float mass, Vector2 direction, float distance)
    {
        cell.MergesAt = arena.Tick + Ticks.In(arena.Rules.MergeSeconds + cell.Mass / 100);
        cell.Mass -= mass;
        arena.Add(new Cell(cell.Owner)
        {
            Mass = mass,
            Position = cell.Position + direction * (cell.Radius / 4),
            Velocity = cell.Velocity,
            Momentum = Movement.Throw(direction, distance),
            MergesAt = cell.MergesAt,
        });
    }

    private static void ThrowBlob(this Arena arena, Cell cell, float mass, Vector2 direction, float distance) =>
        arena.Add(new Blob(cell.Owner, arena.Tick)
        {
            Mass = mass,
            Position = cell.Position + direction * cell.Radius,
            Momentum = Movement.Throw(direction, distance),
        });
}
