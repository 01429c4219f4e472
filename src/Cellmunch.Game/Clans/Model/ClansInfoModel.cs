using System.Text.Json.Serialization;

namespace Cellmunch.Game.Clans.Model;

/// <summary>The full information of one clan, as this player sees it.</summary>
public sealed class ClansInfoModel
{
    /// <summary>When the answer was read, in device Unix seconds.</summary>
    [JsonIgnore] public double parsedTime { get; set; }

    [JsonRequired] public ClanModel clan { get; set; } = new();
    public int isMember { get; set; }
    public int isOwner { get; set; }
    public int isRecruiter { get; set; }
    public int canJoin { get; set; }
    public int waiting { get; set; }

    /// <summary>The clan's place in the rating.</summary>
    public int rating { get; set; }

    public int requestsCount { get; set; }
    public int requestPrice { get; set; }
    public int maxMembersInClanDEF { get; set; }

    /// <summary>Diamonds for one more member place.</summary>
    public int increasePrice { get; set; }

    /// <summary>Coins for saving an edited clan.</summary>
    public int editPrice { get; set; }

    public ClansInfoModelPoints? points { get; set; }
    [JsonRequired] public List<ClansInfoModelMember> members { get; set; } = [];
    public ClansInfoModelReward? lastReward { get; set; }
    public ClansInfoModelRewardWar? war { get; set; }

    [JsonIgnore] public bool IsMember => isMember == 1;
    [JsonIgnore] public bool IsOwner => isOwner == 1;
    [JsonIgnore] public bool IsRecruiter => isRecruiter == 1;
    [JsonIgnore] public bool CanJoin => canJoin == 1;
    public bool IsWaiting => waiting == 1;

    /// <summary>Whether every member place is taken, so that nobody more can be let in before a place is added.</summary>
    [JsonIgnore] public bool IsFull => members.Count >= clan.maxMembers;

    public ClansInfoModelMember? GetMemberById(string id)
    {
        if (members is null)
        {
            Log.Error("ClansInfoModel.GetMemberById members == null");
            return null;
        }

        var member = members.Find(listed => listed.id == id);
        if (member is null)
            Log.Error("ClansInfoModel.GetMemberById member not found id:" + id);
        return member;
    }
}

public sealed class ClansInfoModelPoints
{
    public int maxLevel { get; set; }
    public int level { get; set; }
    public int nextLevel { get; set; }
}
