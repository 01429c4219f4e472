namespace Cellmunch.Game.Clans.Requests;

// UNFINISHED: the request itself
public sealed class ClansRecruitsPromoteRequest
{
    public enum Role { Recruiter, Owner }
}
