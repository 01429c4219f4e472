/*
 * Shows the gift in friendGiftModel and lets the player send one to the same friend. OnShow fills
 * in the gift at once, while the sender's name and picture come later from a web request. A
 * logged-in player sends directly; anyone else goes through the social login, whose listener then
 * calls the same OnButtonSend. _model holds the gift being shown and is null once hidden.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.Social.AppRequests;
using Cellmunch.Game.Social.Requests;

namespace Cellmunch.Game.Social.Gifts;

/// <summary>The popup that announces a friend's gift and lets the player send one back.</summary>
[WindowTemplate("friend_send_gift_window")]
public sealed partial class FriendSendGiftWindow : BaseWindow
{
    [Inject] private readonly ServerAPIMng serverApiManager = null!;
    [Inject] private readonly SocialManager socialManager = null!;

    private SocialFriendRequestPrizeModel? _model;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        if (playerModelManager.socialDataModel.friendGiftModel is not { } gift)
        {
            // With no gift to show, closing is left to App.Post instead of being done inside
            // OnShow. Nothing has been subscribed yet.
            App.Post(Close);
            return;
        }

        _model = gift;
        socialManager.AddSocialAuthListener(OnSocialAuth);
        // Pairs each added listener with a removal, so showings do not pile up listeners that
        // would each send a gift.
        WhenHidden(() => socialManager.RemoveSocialAuthListener(OnSocialAuth));
        SubscribeToEvent(_btnClose, Close);
        SubscribeToEvent(_btnSend, OnButtonSend);
        SubscribeToEvent(_btnSocial, OnButtonSocial);

        var isLoggedIn = socialManager.GetIsSocialAuthed();
        _btnSend.SetActive(isLoggedIn);
        _btnSocial.SetActive(!isLoggedIn);
        ShowSender(gift);
        ShowGift(SocialPrize.Of(gift).FirstOrDefault());
    }

    protected override void OnHide() => _model = null;

    private void ShowSender(SocialFriendRequestPrizeModel gift)
    {
        // Cleared first, or the previous sender would stay visible until the profile arrives.
        _textureAvatar.Clear();
        _labelDesc1.Text = "";
        SocialWebApi.GetProfile(gift.vkId, "photo_100", profile =>
        {
            // The popup was hidden, or shows another gift, since this profile was asked for.
            if (_model != gift)
                return;
            _textureAvatar.LoadImage(Utils.DecodeUTF(profile.photo_100));
            _labelDesc1.Text = localizationStorage.TranslateAndFormat("[friend_send_gift_window_mask]", profile.first_name ?? "");
        });
    }

    /// <summary>
    /// Shows a single thing, the first that SocialPrize.Of yields: a gift of one booster and 50
    /// coins appears as the booster. With no prize the picture is hidden.
    /// </summary>
    private void ShowGift(SocialPrize? prize)
    {
        _labelDesc2.Text = prize?.Title(definitionsManager, localizationStorage);
        _labelCount.Text = prize?.CountText;
        _textureGift.SetActive(prize is not null);
        _textureGift.Load(prize?.Icon(definitionsManager));
    }

    private void OnButtonSend()
    {
        // Must come before Close, because OnHide sets _model to null.
        serverApiManager.vkSocialOnTakeRequest.RequestVKSocialOnTake(SocialRequestWindow.RequestType.request, _model!.vkId, null);
        Close();
    }

    private void OnButtonSocial()
    {
        uiManager.ShowPopup<LoadingWindow>();
        socialManager.ProcessSocialLogin();
    }

    private void OnSocialAuth(bool isLoggedIn)
    {
        uiManager.HidePopup<LoadingWindow>();
        if (isLoggedIn)
            OnButtonSend();
        else
            Close();
    }

    private void Close() => uiManager.HidePopup<FriendSendGiftWindow>();
}
