/*
 * Takes the player out of their clan: the request adds no clan id to the base form, and success
 * makes the model leave too.
 */
using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Clans.Requests;

public sealed class ClansLeaveRequest() : ClanRequest<ClansLeaveResponce>("ClansLeaveRequest: ")
{
    public void Request(Action<ServerRequestArgs>? callback) => SendRequest("/api/clans/leave", GetBaseForm(), callback);

    protected override void Apply(ClansLeaveResponce answer) => Clans.LeaveFromClan();
}

public sealed class ClansLeaveResponce : BaseServerResponce;
