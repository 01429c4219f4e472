/*
 * Refreshes the player state after the login, and sends the VK values of the player's profile
 * along. SyncServer posts only when a server key is present; an accepted answer updates
 * playerModelManager just as a login does. CatchUp is the variant for callers that need no result.
 */
namespace Cellmunch.Game.Backend.Account;

public sealed class SyncServerRequest()
    : ServerRequest<SyncServerResponce, SyncServerRequestArgs>("### mobile/sync: ", SuccessTest.UnlessRefused)
{
    /// <summary>Syncs in the background, unless somebody is waiting for a sync already and would lose their call-back.</summary>
    public void CatchUp()
    {
        // IsAwaited counts only sends with a call-back, so a background sync under way does not
        // hold back another one.
        if (!IsAwaited)
            SyncServer(null);
    }

    public void SyncServer(Action<SyncServerRequestArgs>? callback)
    {
        if (string.IsNullOrEmpty(playerModelManager.serverKey))
        {
            Log.Error("Try SyncServerRequest before Login!!!");
            // Runs before SyncServer returns, unlike the call-back of a posted sync, so the caller
            // must have its own state ready before it calls. The argument then has no
            // responceData.
            callback?.Invoke(new());
            return;
        }

        var form = GetBaseForm()
            .Add("version", Version)
            .Add("vkId", playerProfileManager.GetVKUserId())
            .Add("vkMobileAccessToken", playerProfileManager.GetVKToken())
            .Add("vkMobileAccessSecret", playerProfileManager.GetVKSecret())
            .Add("vkCityId", playerProfileManager.GetVKCity());
        SendRequest("mobile/sync", form, callback);
    }

    protected override SyncServerRequestArgs Accept(SyncServerResponce answer)
    {
        playerModelManager.Update(answer.playerModel, answer.serverTime);
        return new() { responceData = answer };
    }
}

public sealed class SyncServerResponce : LoginServerResponce;

public sealed class SyncServerRequestArgs : ServerRequestArgs
{
    public SyncServerResponce? responceData { get; init; }
}
