using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Social.Requests;

/// <summary>Asks whether a friend's gift is waiting; a refusal only means that none is.</summary>
public sealed class VKSocialOnCheckGiftRequest()
    : SocialProgressRequest<SocialFriendRequestPrizeModel>("VKSocialOnCheckGiftRequest v_data ", SuccessTest.One)
{
    public void RequestVKSocialOnCheckGift() => SendRequestEncode("mobile/request/gift/notify", GetCredentials(), callback: null);

    protected override void Apply(SocialFriendRequestPrizeModel answer)
    {
        SocialData.friendGiftModel = answer;
        // UNFINISHED: show the popup FriendSendGiftWindow when no modal window, or only StartGameWindow, is open
    }
}
