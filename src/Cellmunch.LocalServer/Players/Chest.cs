namespace Cellmunch.LocalServer.Players;

/// <summary>A chest that a player holds.</summary>
public sealed record Chest(string Id, string Kind)
{
    /// <summary>When its timer runs out; none until the player starts it.</summary>
    public long? OpensAt { get; set; }
}
