/*
 * Carries a started booster from BoosterCommands to the setup event's listeners.
 */
using Cellmunch.Game.World.Cells;

namespace Cellmunch.Game.Battle.Models;

public sealed class BoosterSetupEventArgs(ActiveMicrobeBooster activeBooster) : GameEventArgs
{
    public ActiveMicrobeBooster activeBooster { get; set; } = activeBooster;
}
