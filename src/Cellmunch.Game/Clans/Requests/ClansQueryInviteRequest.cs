using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Clans.Requests;

/// <summary>Asks to join a clan.</summary>
public sealed class ClansQueryInviteRequest() : ClanRequest<BaseServerResponce>("ClansQueryInviteRequest: ")
{
    private string clanId = "";

    public void RequestInvite(string clanId, Action<ServerRequestArgs>? callback) =>
        SendRequest("/api/clans/request/send", GetBaseForm().Add("clanId", clanId), callback, () => this.clanId = clanId);

    protected override void Apply(BaseServerResponce answer) => MarkAsked(clanId);

    /// <summary>Marks a clan as asked, so that it is not asked again and its answer is reported; once is enough.</summary>
    public void MarkAsked(string id)
    {
        if (!playerProfileManager.GetWaitingClansIds().Contains(id))
            playerProfileManager.AddWaitingClansId(id);
        Clans.MarkWaiting(id);
    }
}
