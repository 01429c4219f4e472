using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Social.Requests;

/// <summary>Takes the prize for having sent enough app requests.</summary>
public sealed class VKSocialOnTakeProgressGiftRequest()
    : SocialProgressRequest<SocialFriendRequestPrizeModel>("VKSocialOnTakeProgressGiftResponce:")
{
    public void RequestVKSocialOnTakeProgressGift(Action<ServerRequestArgs>? callback) =>
        SendRequestEncode("mobile/request/reward", GetCredentials(), callback);

    protected override void Apply(SocialFriendRequestPrizeModel answer)
    {
        SocialData.friendRequestPrizeModel = answer;
        CatchUp();
    }
}
