/*
 * Removes a member on the server and then, once that succeeds, from the clan model.
 */
using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Clans.Requests;

public sealed class ClansRecruitsKickRequest() : ClanRequest<BaseServerResponce>("ClansRecruitsKickRequest: ")
{
    /// <summary>
    /// Set by the action given to SendRequest and read in Apply, because the answer does not say
    /// whom it concerns.
    /// </summary>
    private string lastMemberId = "";

    public void Request(string memberId, Action<ServerRequestArgs>? callback)
    {
        Log.Info("ClansRecruitsKickRequest user:" + memberId);
        SendRequest("/api/clans/kick", GetBaseForm().Add("memberId", memberId), callback, () => lastMemberId = memberId);
    }

    protected override void Apply(BaseServerResponce answer) => Clans.KickUser(lastMemberId);
}
