/*
 * Sends the clan form without a clan id, which makes the shared endpoint create a clan instead of
 * editing one. The base class applies a successful answer.
 */
using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Clans.Requests;

public sealed class ClansCreateRequest() : ClanFormRequest<ClansCreateServerRequestArgs>("ClansCreateRequest: ")
{
    public void RequestCreateClan(
        string pic, string name, string lead, string about, string group, string code, int minLevel,
        Action<ClansCreateServerRequestArgs>? callback) =>
        SendRequest(Path, GetClanForm(pic, name, lead, about, group, code, minLevel), callback);

    protected override ClansCreateServerRequestArgs Refuse(string answer, string error)
    {
        // Logs the answer in the form AnswerText.ForLog gives it, then leaves the result for the
        // caller to the base class.
        Log.Error("ClansCreareRequest Error: " + AnswerText.ForLog(answer));
        return base.Refuse(answer, error);
    }
}

public sealed class ClansCreateServerRequestArgs : ClanFormRequestArgs;
