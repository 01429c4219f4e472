/*
 * Carries one player as listed in a clan, with integer flags that the Is properties read as true
 * when they equal 1. PlayerRowItem also takes it for applicants, with just the fields a row shows
 * filled in.
 */
namespace Cellmunch.Game.Clans.Model;

public sealed class ClansInfoModelMember
{
    public int vip { get; set; }
    public int level { get; set; }
    public string avatarId { get; set; } = "";
    public string nickname { get; set; } = "";

    /// <summary>Unix seconds of the last activity.</summary>
    public int onlineTime { get; set; }

    public string sId { get; set; } = "";
    public int fame { get; set; }
    public string id { get; set; } = "";

    /// <summary>The room that the member plays in; 0 for none.</summary>
    public int roomId { get; set; }

    public int roomTime { get; set; }
    public int points { get; set; }
    /// <summary>
    /// Rewritten locally by ClansModel when leadership changes hands, without a new fetch.
    /// </summary>
    public int owner { get; set; }
    public int recruiter { get; set; }
    public int rookie { get; set; }

    public bool IsVIP => vip == 1;
    public bool IsOwner => owner == 1;
    public bool IsRecruiter => recruiter == 1;
    public bool IsRookie => rookie == 1;
}
