using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Clans.Requests;

public sealed class ClansRecruitsKickRequest() : ClanRequest<BaseServerResponce>("ClansRecruitsKickRequest: ")
{
    private string lastMemberId = "";

    public void Request(string memberId, Action<ServerRequestArgs>? callback)
    {
        Log.Info("ClansRecruitsKickRequest user:" + memberId);
        lastMemberId = memberId;
        SendRequest("/api/clans/kick", GetBaseForm().Add("memberId", memberId), callback);
    }

    protected override void Apply(BaseServerResponce answer) => Clans.KickUser(lastMemberId);
}
