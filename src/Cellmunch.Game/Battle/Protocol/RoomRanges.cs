namespace Cellmunch.Game.Battle.Protocol;

/// <summary>
/// The ranges of a room's values that the game can hold. The readers refuse a value outside its range with its record or
/// command, or cut it to the range where its bound says so, so that no screen ever has to judge one.
/// </summary>
internal static class RoomRanges
{
    /// <summary>Kills of one battle: what the battle's counter can hold. Its label shortens a large count.</summary>
    public const uint MostKills = int.MaxValue;

    /// <summary>
    /// The length of one booster, in ticks of 50 ms: the most whose milliseconds a time of the battle clock can hold,
    /// some 24 days. A booster may last as long as the back end likes; a longer one is counted as this long.
    /// </summary>
    public const uint MostBoosterTicks = int.MaxValue / 50;

    /// <summary>
    /// UTF-16 units of a player's name or clan, well above what the game lets anybody choose; a longer one is cut short.
    /// </summary>
    public const int MostNameLength = 256;

    /// <summary>Refuses the command that a value outside its range came in.</summary>
    public static uint Within(uint value, uint most, string what) =>
        value <= most ? value : throw new RefusedValueException($"{what} above {most}");
}

/// <summary>A value that its field cannot honestly hold: the command goes unapplied, without the noise of a fault.</summary>
internal sealed class RefusedValueException(string what) : Exception(what);
