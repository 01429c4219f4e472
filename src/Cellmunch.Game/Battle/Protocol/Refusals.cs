using Cellmunch.Game.Core.Logging;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>
/// What the client will not take from a room as it came: each kind is logged the first time in a battle and only counted
/// after that (<see cref="LogTally"/>). A warning: a room's mistake, or a definitions table that lacks a booster, is no
/// fault of the client's.
/// </summary>
internal sealed class Refusals
{
    /// <param name="what">What was dropped or cut, and why; the same text for every case of the kind.</param>
    public void Refuse(string what) => LogTally.Current.Warn(
        $"Not taken from the room: {what}",
        $"Not taken from the room: {what}. Further ones are counted, and the count told when the battle ends.");
}
