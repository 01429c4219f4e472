/*
 * Describes a clan war with its two teams and the rewards by place, along with the types for what
 * one place earns.
 */
namespace Cellmunch.Game.Clans.Model;

/// <summary>The current clan war. Times are Unix seconds.</summary>
public sealed class ClansInfoModelRewardWar
{
    public string id { get; set; } = "";
    public int startTime { get; set; }
    public int endTime { get; set; }
    public ClansInfoModelRewardWarTeam we { get; set; } = new();
    public ClansInfoModelRewardWarTeam enemy { get; set; } = new();
    public List<ClansInfoModelRewardWarTeamReward> reward { get; set; } = [];
}

/// <summary>
/// Either part may be null, so a place can give a chest, resources or both.
/// </summary>
public sealed class ClansInfoModelRewardByPlace
{
    public ClansInfoModelRewardChest? chest { get; set; }
    public ClansInfoModelRewardResources? resources { get; set; }
}

public sealed class ClansInfoModelRewardResources
{
    public int fame { get; set; }
}
