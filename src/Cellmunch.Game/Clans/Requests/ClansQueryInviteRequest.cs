using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Clans.Requests;

/// <summary>Asks to join a clan.</summary>
public sealed class ClansQueryInviteRequest() : ClanRequest<BaseServerResponce>("ClansQueryInviteRequest: ")
{
    private string clanId = "";

    public void RequestInvite(string clanId, Action<ServerRequestArgs>? callback) =>
        SendRequest("/api/clans/request/send", GetBaseForm().Add("clanId", clanId), callback, () => this.clanId = clanId);

    protected override void Apply(BaseServerResponce answer)
    {
        playerProfileManager.AddWaitingClansId(clanId);
        Clans.MarkWaiting(clanId);
    }
}
