using System.Collections;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Backend.Account;

namespace Cellmunch.Game.Battle.Ending;

/// <summary>Fetches the player's state with the battle's rewards in it. A failed sync leaves the old state and goes on.</summary>
public sealed class ServerSyncEndBattleTask : BaseTask
{
    /// <summary>Seconds that the room gets to report the battle to the back end.</summary>
    private const float ReportDelay = 3;

    [Inject] private readonly ServerAPIMng serverApiManager = null!;
    [Inject] private readonly UIManager uiManager = null!;

    public override IEnumerator Execute()
    {
        uiManager.ShowPopup<LoadingWindow>(null);
        yield return new WaitForSecondsCM(ReportDelay);
        var waitServerSync = new WaitForServerAnswerCM<SyncServerRequestArgs>();
        serverApiManager.syncServerRequest.SyncServer(waitServerSync.GetCallBack);
        yield return waitServerSync;
        uiManager.HidePopup<LoadingWindow>();
    }
}
