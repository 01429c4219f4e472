/*
 * Searches for clans by code and passes those found to the clan model.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans.Requests;

public sealed class FindClanByCodeRequest() : ClanRequest<FindClanByCodeResponce>("FindClanByCodeResponce: ")
{
    public void FindClanByCode(string code, Action<ServerRequestArgs>? callback)
    {
        Log.Info("FindClanByCode : " + code);
        SendRequest("api/clans/search", GetBaseForm().Add("code", code), callback);
    }

    protected override void Apply(FindClanByCodeResponce answer) => Clans.UpdateFindClans(answer.clans);

    /// <summary>
    /// Logs a fixed text, so neither the error prefix nor the server's answer reaches the log here.
    /// </summary>
    protected override ServerRequestArgs Refuse(string answer, string error) => Complain("FindClanByCodeRequest Fail");
}

public sealed class FindClanByCodeResponce : BaseServerResponce
{
    /// <summary>
    /// An answer without this property leaves an empty list, so the model gets no null.
    /// </summary>
    public List<ClanModel> clans { get; set; } = [];
}
