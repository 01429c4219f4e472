namespace Cellmunch.LocalServer.Players;

/// <summary>A chest that a player holds.</summary>
public sealed record Chest(string Id, string Kind)
{
    /// <summary>When its timer runs out; none until the player starts it.</summary>
    public long? OpensAt { get; set; }
}

/// <summary>A player's standing at the prize wheel.</summary>
public sealed class WheelProgress
{
    public int Tickets { get; set; }

    /// <summary>The moment from which the next free ticket is being counted.</summary>
    public long RefillFrom { get; set; }

    /// <summary>The season in which <see cref="Pieces"/> were won.</summary>
    public long Season { get; set; }

    /// <summary>Per collection, the percentage gathered towards its next hat.</summary>
    public Stock Pieces { get; init; } = [];
}
