namespace Cellmunch.LocalServer.Clans;

/// <summary>Each role has the rights of those before it.</summary>
public enum ClanRole
{
    Member,
    Recruiter,
    Owner,
}
