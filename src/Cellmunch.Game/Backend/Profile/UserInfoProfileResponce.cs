/*
 * Holds a player's public profile as GetUserInfoRequest receives it, with the records and the clan
 * as nested objects. Numeric flags and the optional clan are turned into booleans by the read-only
 * properties at the end.
 */
namespace Cellmunch.Game.Backend.Profile;

public sealed class UserInfoProfileResponce
{
    /// <summary>The status text.</summary>
    public string lead { get; set; } = "";

    public string id { get; set; } = "";
    public int level { get; set; }
    public int vip { get; set; }
    public string nickname { get; set; } = "";
    public string avatarId { get; set; } = "";
    public int nicknameProtected { get; set; }
    public string socialId { get; set; } = "";
    public int fame { get; set; }

    // Empty or "0" when none is worn.
    public string hatId { get; set; } = "";
    public string tieId { get; set; } = "";
    public string cloakId { get; set; } = "";

    /// <summary>
    /// Starts as an empty object, so a profile without records reads as mass 0 and an empty rating
    /// instead of null.
    /// </summary>
    public UserInfoRecordsResponse records { get; set; } = new();
    public UserInfoClanResponce? clanInfo { get; set; }

    /// <summary>
    /// Only exactly 1 means yes; 0 or 2 gives false.
    /// </summary>
    public bool isVip => vip == 1;
    public bool isLockedName => nicknameProtected == 1;
    public bool isInClan => clanInfo is not null;
}

public sealed class UserInfoRecordsResponse
{
    public int mass { get; set; }
    public int playersEaten { get; set; }
    public string rating { get; set; } = "";
}

public sealed class UserInfoClanResponce
{
    public string id { get; set; } = "";
    public string code { get; set; } = "";
    public string name { get; set; } = "";
    public string pic { get; set; } = "";
    public int level { get; set; }
}
