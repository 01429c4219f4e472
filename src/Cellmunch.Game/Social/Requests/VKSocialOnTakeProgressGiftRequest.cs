using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Social.Requests;

/// <summary>Takes the prize for having sent enough app requests.</summary>
public sealed class VKSocialOnTakeProgressGiftRequest()
    : SocialProgressRequest<SocialFriendRequestPrizeModel>("VKSocialOnTakeProgressGiftResponce:")
{
    /// <summary>The prize of an earlier claim is forgotten: an answer that is lost tells nothing of this one.</summary>
    public void RequestVKSocialOnTakeProgressGift(Action<ServerRequestArgs>? callback)
    {
        SocialData.friendRequestPrizeModel = null;
        SendRequestEncode("mobile/request/reward", GetCredentials(), callback);
    }

    protected override void Apply(SocialFriendRequestPrizeModel answer)
    {
        SocialData.friendRequestPrizeModel = answer;
        CatchUp();
    }
}
