namespace Cellmunch.LocalServer.Clans;

public sealed record Member(long PlayerId, bool IsPerson)
{
    public ClanRole Role { get; set; }

    /// <summary>Scored in the current war, or in the last one until the next is scheduled.</summary>
    public int Points { get; set; }

    /// <summary>Joined during the running war, and so neither scores in it nor shares its prizes.</summary>
    public bool IsRookie { get; set; }

    /// <summary>Won and not yet claimed, oldest first.</summary>
    public List<WarChest> Chests { get; init; } = [];
}
