/*
 * Carries a stopped booster's id and remaining time from BoosterCommands to the stop event's
 * listeners.
 */
namespace Cellmunch.Game.Battle.Models;

public sealed class BoosterStopEventArgs(string stopedBoosterId, int stopedTimeLeft) : GameEventArgs
{
    public string stopedBoosterId { get; set; } = stopedBoosterId;

    /// <summary>Whole seconds.</summary>
    public int stopedTimeLeft { get; set; } = stopedTimeLeft;
}
