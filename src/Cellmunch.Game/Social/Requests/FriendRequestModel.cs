namespace Cellmunch.Game.Social.Requests;

/// <summary>How far the player is towards the prize for sending app requests.</summary>
public sealed class FriendRequestModel
{
    public int success { get; set; }
    public int requests { get; set; }
    public int requestsForReward { get; set; }
    public FriendRequestModelReward? reward { get; set; }
    public Dictionary<string, FriendRequestModelItem> vkIds { get; set; } = [];
}

public sealed class FriendRequestModelItem
{
    public int level { get; set; }

    /// <summary>0 when a request has already gone to this friend.</summary>
    public int balloon { get; set; }
}

public sealed class FriendRequestModelReward : SocialReward<FriendRequestModelResources>;

public sealed class FriendRequestModelResources : SocialRewardResources;
