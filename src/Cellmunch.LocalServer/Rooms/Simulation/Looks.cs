namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>How a player appears to the others. An item id of 0 means none.</summary>
internal sealed record Looks(string Name, int Level)
{
    public string Clan { get; init; } = "";
    public byte Avatar { get; init; }
    public byte Hat { get; init; }
    public byte Tie { get; init; }
    public bool IsVip { get; init; }
    public bool IsNameLocked { get; init; }
}
