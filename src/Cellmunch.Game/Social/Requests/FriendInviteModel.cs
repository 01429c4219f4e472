using System.Text.Json.Serialization;

namespace Cellmunch.Game.Social.Requests;

/// <summary>The friends who can be invited, by VK id, each with the prize for inviting them.</summary>
public sealed class FriendInviteModel
{
    [JsonRequired] public Dictionary<string, FriendInviteModelReward> reward { get; set; } = [];
}

public sealed class FriendInviteModelReward : SocialReward<FriendInviteModelResources>;

public sealed class FriendInviteModelResources : SocialRewardResources;
