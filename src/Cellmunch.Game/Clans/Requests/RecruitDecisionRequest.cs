/*
 * Accepts or rejects a join request; the two requests differ only in path and log prefix. Either
 * success calls UpdateRecruitsState without naming the applicant, so the model is not told who was
 * decided on or how.
 */
using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Clans.Requests;

/// <summary>Decides on one applicant.</summary>
public abstract class RecruitDecisionRequest(string logPrefix, string path)
    : ClanRequest<BaseServerResponce>(logPrefix, SuccessTest.UnlessRefused)
{
    public void Request(int memberId, Action<ServerRequestArgs>? callback) =>
        SendRequest(path, GetBaseForm().Add("memberId", memberId), callback);

    protected override void Apply(BaseServerResponce answer) => Clans.UpdateRecruitsState();
}

public sealed class ClansRecruitsAllowRequest()
    : RecruitDecisionRequest("ClansRecruitsAllowRequest: ", "/api/clans/request/accept");

public sealed class ClansRecruitsRejectRequest()
    : RecruitDecisionRequest("ClansRecruitsRejectRequest: ", "/api/clans/request/reject");
