namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>The numbers of an arena. Lengths are world units; a body of mass m has the radius 10 × √m.</summary>
internal sealed record ArenaRules
{
    /// <summary>The arena is the square from (0, 0) to (Size, Size).</summary>
    public required int Size { get; init; }

    public required int Food { get; init; }
    public required float FoodMass { get; init; }
    public required int Spikes { get; init; }
    public required float SpikeMass { get; init; }
    public required int Pickups { get; init; }
    public required float StartMass { get; init; }
    public required float BigStartMass { get; init; }
    public required float VeryBigStartMass { get; init; }

    /// <summary>Neither a weapon nor a burst leaves a cell lighter than this.</summary>
    public required float MinMass { get; init; }

    public required float MaxCellMass { get; init; }

    /// <summary>World units a second for each point of <see cref="MassCurves.Speed"/>.</summary>
    public required float SpeedScale { get; init; }

    /// <summary>How many times heavier than its meal a cell must be.</summary>
    public required float EatRatio { get; init; }

    public required float DecayAboveMass { get; init; }
    public required float DecayPerSecond { get; init; }
    public required float EjectedMass { get; init; }
    public required float EjectCost { get; init; }
    public required float MergeSeconds { get; init; }
    public required float InvulnerableSeconds { get; init; }
}
