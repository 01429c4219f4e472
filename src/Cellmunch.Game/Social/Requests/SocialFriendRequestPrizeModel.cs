using System.Text.Json.Serialization;

namespace Cellmunch.Game.Social.Requests;

/// <summary>A prize that was taken, or a gift from the friend <c>vkId</c>.</summary>
public sealed class SocialFriendRequestPrizeModel
{
    public int balloon { get; set; }
    public string vkId { get; set; } = "";
    [JsonRequired] public SocialFriendRequestPrizeRewardModel reward { get; set; } = new();
}

public sealed class SocialFriendRequestPrizeRewardModel : SocialReward<SocialFriendRequestPrizeResourcesModel>;

public sealed class SocialFriendRequestPrizeResourcesModel : SocialRewardResources;
