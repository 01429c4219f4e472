using Cellmunch.Game.Backend;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Social.Gifts;

namespace Cellmunch.Game.Social.Requests;

/// <summary>Asks whether a friend's gift is waiting; a refusal only means that none is.</summary>
public sealed class VKSocialOnCheckGiftRequest()
    : SocialProgressRequest<SocialFriendRequestPrizeModel>("VKSocialOnCheckGiftRequest v_data ", SuccessTest.One)
{
    [Inject] private readonly UIManager uiManager = null!;

    public void RequestVKSocialOnCheckGift() => SendRequestEncode("mobile/request/gift/notify", GetCredentials(), callback: null);

    protected override void Apply(SocialFriendRequestPrizeModel answer)
    {
        SocialData.friendGiftModel = answer;
        if (uiManager.curOpenedWindow is null or StartGameWindow)
            uiManager.ShowPopup<FriendSendGiftWindow>();

        // The notice carries no player state, and the gift is the player's whether or not it could be shown.
        ApplicationManager.Resolve<ServerAPIMng>().syncServerRequest.CatchUp();
    }
}
