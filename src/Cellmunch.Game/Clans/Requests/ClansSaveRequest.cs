/*
 * Saves changes to an existing clan through the form and endpoint that creation uses. The added
 * clan id is what makes it an edit, and the base class applies the answer.
 */
namespace Cellmunch.Game.Clans.Requests;

public sealed class ClansSaveRequest() : ClanFormRequest<ClansSaveServerRequestArgs>("ClansSaveRequest: ")
{
    public void RequestSaveClan(
        string pic, string name, string lead, string about, string group, string code, int minLevel, string clanId,
        Action<ClansSaveServerRequestArgs>? callback) =>
        SendRequest(Path, GetClanForm(pic, name, lead, about, group, code, minLevel).Add("clanId", clanId), callback);
}

public sealed class ClansSaveServerRequestArgs : ClanFormRequestArgs;
