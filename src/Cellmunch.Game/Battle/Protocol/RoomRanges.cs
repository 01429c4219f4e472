namespace Cellmunch.Game.Battle.Protocol;

/// <summary>
/// The ranges that a room's values can honestly take. The readers refuse a value outside its range with its record or
/// command, so that no screen ever has to judge one.
/// </summary>
internal static class RoomRanges
{
    /// <summary>UTF-16 units of a player's name or clan, well above what the game lets anybody choose.</summary>
    public const int MostNameLength = 256;
}
