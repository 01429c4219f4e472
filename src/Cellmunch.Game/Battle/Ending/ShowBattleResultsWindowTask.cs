/*
 * Opens the chest window if there are new chests and the coins window otherwise, then holds the
 * task sequence until that window is closed.
 */
using System.Collections;
using Cellmunch.Game.Lobby.Results;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Battle.Ending;

/// <summary>Shows what the battle brought and waits until the player has seen it.</summary>
public sealed class ShowBattleResultsWindowTask : BaseTask
{
    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;

    public override IEnumerator Execute()
    {
        var chests = playerModelManager.chestsModel;
        var waitForCloseWindow = chests.newChests.Count > 0
            ? uiManager.ShowAndWait<EndRoundChestWindow>()
            : uiManager.ShowAndWait<DoubleCoinsWindow>();
        // Must follow the choice above: cleared first, the list would be empty and the coins
        // window would open each time.
        chests.ClearNewChests();
        yield return waitForCloseWindow;
    }
}
