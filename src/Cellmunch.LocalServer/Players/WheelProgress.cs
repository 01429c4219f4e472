namespace Cellmunch.LocalServer.Players;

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
