/*
 * Fetches the full information of a clan by its id and puts it into the clan model, where the
 * windows read it.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans.Requests;

public sealed class ClansInfoRequest() : ClanRequest<ClansInfoModel>("ClansInfoRequest: ")
{
    protected override string ErrorPrefix => "ClansModel.ParseClanInfo parse error: ";

    public void RequestClanInfo(string clanId, Action<ServerRequestArgs>? callback)
    {
        Log.Info("Getting clan info:" + clanId);
        SendRequest("/api/clans/info", GetBaseForm().Add("clanId", clanId), callback);
    }

    protected override void Apply(ClansInfoModel answer)
    {
        // Stamped before the model receives it, so Update already sees when the information was
        // read, in Unix seconds.
        answer.parsedTime = TimeUtils.GetCurrentTimeSecondsUnix();
        Clans.Update(answer);
    }
}
