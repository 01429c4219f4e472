/*
 * Holds the short record of a clan, used in lists and for the player's own clan. Yes-or-no values
 * are kept as integers, with isWaiting and isCanJoin reading 1 as true. UpdateFromFullInfo
 * overwrites this object in place, so whoever holds it sees the new values.
 */
namespace Cellmunch.Game.Clans.Model;

/// <summary>The summary of one clan.</summary>
public sealed class ClanModel
{
    public string Id { get; set; } = "";
    public string code { get; set; } = "";
    public string name { get; set; } = "";

    /// <summary>The slogan.</summary>
    public string lead { get; set; } = "";

    public string about { get; set; } = "";

    /// <summary>The emblem string.</summary>
    public string pic { get; set; } = "";

    /// <summary>The owner.</summary>
    public string userId { get; set; } = "";

    public int points { get; set; }
    public int Level { get; set; }
    public int members { get; set; }
    public int maxMembers { get; set; }
    public int minLevel { get; set; }
    public int? fame { get; set; }
    public string group { get; set; } = "";
    public int wins { get; set; }
    public long onlineTime { get; set; }
    public int social { get; set; }
    public int waiting { get; set; }
    public int league { get; set; }
    public int canJoin { get; set; }

    public bool isWaiting => waiting == 1;
    public bool isCanJoin => canJoin == 1;

    /// <summary>
    /// Code AB and name Cats give [AB] Cats.
    /// </summary>
    public string GetFullName() => $"[{code}] {name}";

    /// <summary>Takes over everything but <see cref="Id"/> and <see cref="canJoin"/>.</summary>
    public void UpdateFromFullInfo(ClansInfoModel fullInfo)
    {
        // The waiting state and member count come from the full information itself, the rest from
        // its nested clan. Counting the list keeps the summary in step when a member is removed
        // locally, as KickUser does.
        var clan = fullInfo.clan;
        (waiting, members) = (fullInfo.waiting, fullInfo.members.Count);
        (code, name, lead, about, pic) = (clan.code, clan.name, clan.lead, clan.about, clan.pic);
        (userId, maxMembers, minLevel, group, social) = (clan.userId, clan.maxMembers, clan.minLevel, clan.group, clan.social);
        (points, Level, fame, wins) = (clan.points, clan.Level, clan.fame, clan.wins);
        (league, onlineTime) = (clan.league, clan.onlineTime);
    }
}
