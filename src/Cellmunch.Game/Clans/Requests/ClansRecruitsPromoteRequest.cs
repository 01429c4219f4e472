/*
 * Changes a member's role on the server and repeats the change in the clan model. The answer names
 * neither member nor role, so Request hands SendRequest an action that records them for Apply.
 */
using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Clans.Requests;

/// <summary>Gives a member a role or takes it away.</summary>
public sealed class ClansRecruitsPromoteRequest() : ClanRequest<BaseServerResponce>("ClansRecruitsPromoteRequest: ")
{
    /// <summary>
    /// The statuses sent to the server differ from the enum's own numbers: Recruiter is 0 in the
    /// enum but goes out as 3, so a cast would not do.
    /// </summary>
    private const int OwnerStatus = 1;
    private const int RecruiterStatus = 3;

    private string memberId = "";
    private Role lastRole;
    private AssignAction lastAction;

    public enum Role { Recruiter, Owner }

    public enum AssignAction { Set, Unset }

    public void Request(string memberId, AssignAction action, Role role, Action<ServerRequestArgs>? callback)
    {
        // Taking the recruiter role away sends "unset" with status 3: the status names the role
        // concerned, not the one that results.
        var form = GetBaseForm()
            .Add("memberId", memberId)
            .Add("action", action == AssignAction.Set ? "set" : "unset")
            .Add("status", role == Role.Owner ? OwnerStatus : RecruiterStatus);
        SendRequest(
            "/api/clans/recruits/promote", form, callback,
            () => (this.memberId, lastAction, lastRole) = (memberId, action, role));
    }

    protected override void Apply(BaseServerResponce answer) =>
        Clans.UpdateMemberRole(memberId, lastRole, lastAction == AssignAction.Set);
}
