using Cellmunch.Game.Social.Requests;

namespace Cellmunch.Game.Social.Account;

/// <summary>The player's social state, from the player state and from the social progress requests.</summary>
public sealed class SocialDataModel
{
    // Both start true, so that no bonus is offered before the server has said that it is still to be had.
    public bool vkGroupJoined { get; set; } = true;
    public bool socialLoginBonusGetted { get; set; } = true;

    public bool notificationWinShown { get; set; }

    /// <summary>The VK user linked to this game account; empty when none is.</summary>
    public string linkedVkId { get; set; } = "";

    public SocialFriendRequestPrizeModel? friendGiftModel { get; set; }
    public SocialFriendRequestPrizeModel? friendRequestPrizeModel { get; set; }
    public FriendInviteModel? friendInviteModel { get; set; }
    public FriendRequestModel? friendRequestModel { get; set; }

    public void Update(SocialInfoData socialInfo, string linkedVkId)
    {
        vkGroupJoined = socialInfo.gotVKJoinGroup == 1;
        socialLoginBonusGetted = socialInfo.gotVKbonus == 1;
        this.linkedVkId = linkedVkId;
    }
}

public sealed class SocialInfoData
{
    public int gotVKbonus { get; set; }
    public int gotVKJoinGroup { get; set; }
}
