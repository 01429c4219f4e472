using Cellmunch.Game.Backend;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Social.Gifts;

namespace Cellmunch.Game.Social.Requests;

/// <summary>Asks whether a friend's gift is waiting; a refusal only means that none is.</summary>
public sealed class VKSocialOnCheckGiftRequest()
    : SocialProgressRequest<SocialFriendRequestPrizeModel>("VKSocialOnCheckGiftRequest v_data ", SuccessTest.One)
{
    [Inject] private readonly UIManager uiManager = null!;

    // The server announces a gift once, so one that came under another window, or in a battle, waits here for a later check.
    private bool isUnshown;

    public void RequestVKSocialOnCheckGift() =>
        SendRequestEncode("mobile/request/gift/notify", GetCredentials(), _ => ShowGift());

    protected override void Apply(SocialFriendRequestPrizeModel answer)
    {
        SocialData.friendGiftModel = answer;
        isUnshown = true;
        CatchUp();
    }

    private void ShowGift()
    {
        if (isUnshown && uiManager.curOpenedWindow is null or StartGameWindow)
            isUnshown = !uiManager.ShowPopup<FriendSendGiftWindow>();
    }
}
