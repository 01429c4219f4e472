using Cellmunch.Game.Backend;
using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans.Requests;

/// <summary>Fetches a page of the own clan's join requests.</summary>
public sealed class ClansRecruitsRequest() : ClanRequest<ClansRecruitsModel>("ClansRecruitsRequest: ", SuccessTest.UnlessRefused)
{
    /// <param name="offset">The page, from 0; not a number of rows.</param>
    public void RequestRequests(int offset, Action<ServerRequestArgs>? callback) =>
        SendRequest("/api/clans/recruits", GetBaseForm().Add("offset", offset), callback);

    protected override void Apply(ClansRecruitsModel answer) => Clans.UpdateMyClanRequests(answer);
}
