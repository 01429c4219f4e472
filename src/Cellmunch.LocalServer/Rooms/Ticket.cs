using Cellmunch.LocalServer.Rooms.Simulation;

namespace Cellmunch.LocalServer.Rooms;

/// <summary>The right to one battle, and all that the lobby decided about it.</summary>
/// <param name="Key">The secret with which the client logs into the room, and logs in again after a lost connection.</param>
internal sealed record Ticket(
    string Key, long PlayerId, Looks Looks, float StartMass, IReadOnlyList<Pocket> Pockets, QuestRow? Quest)
{
    /// <summary>The most experience that the battle can give.</summary>
    public int ExperienceCap { get; init; } = ushort.MaxValue;

    /// <summary>The device may be keeping a day of VIP that its start request did not show.</summary>
    public bool MayBeVip { get; init; }
}

/// <summary>Boosters taken into a battle.</summary>
/// <param name="isFree">They come with the player's tie, and not out of the player's stock.</param>
internal sealed class Pocket(byte slot, Booster booster, int amount, bool isFree = false)
{
    public byte Slot => slot;
    public Booster Booster => booster;
    public bool IsFree => isFree;
    public int Used { get; set; }
    public int Amount => amount - Used;
}
