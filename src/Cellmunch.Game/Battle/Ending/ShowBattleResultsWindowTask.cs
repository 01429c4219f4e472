using System.Collections;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Battle.Ending;

/// <summary>Shows what the battle brought and waits until the player has seen it.</summary>
public sealed class ShowBattleResultsWindowTask : BaseTask
{
    [Inject] private readonly PlayerModelManager playerModelManager = null!;

    public override IEnumerator Execute()
    {
        var chests = playerModelManager.chestsModel;
        // UNFINISHED: open EndRoundChestWindow when there are new chests, else DoubleCoinsWindow, and wait until it closes.
        chests.ClearNewChests();
        yield break;
    }
}
