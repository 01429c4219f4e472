using Cellmunch.Game.Backend;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Lobby.Effects;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Gifts;
using static Cellmunch.Game.Social.AppRequests.SocialRequestWindow;

namespace Cellmunch.Game.Social.AppRequests;

/// <summary>One friend's card. Its button sends the request through the native side, then reports it to the back end.</summary>
public sealed partial class SocialRequestWindowItem : BaseView
{
    /// <summary>The network's code for a friend who takes no requests; the attempt counts all the same.</summary>
    private const int AccessDenied = 15;

    [Inject] private readonly ServerAPIMng serverApiManager = null!;
    [Inject] private readonly NativeManager nativeManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;

    private SocialRequestFriendData _friend = null!;
    private RequestType _type;
    private Action? _onRequestDone;
    private bool _isSending;

    public void Setup(RequestType type, SocialRequestFriendData friend, Action onRequestDone)
    {
        (_type, _friend, _onRequestDone) = (type, friend, onRequestDone);
        var isInvite = type == RequestType.invite;
        _textName.Text = friend.Name;
        _imageAvatar.LoadImage(friend.Avatar);
        _objectExp.SetActive(friend.Level >= 1);
        _textLevel.Text = $"{friend.Level}";
        _objectBallon.SetActive(!isInvite);
        _objectGift.SetActive(isInvite);
        _textGiftCount.Text = friend.Prize?.CountText ?? "#0";
        _imageGift.SetActive(friend.Prize is not null);
        _imageGift.Load(friend.Prize?.Icon(definitionsManager));
        _buttonNext.Caption!.Text = localizationStorage.Translate(
            isInvite ? "[social_request_window_item_invite]" : "[social_request_window_item_send]");
        ShowTaken();
    }

    private void ShowTaken()
    {
        _buttonNext.SetActive(!_friend.Invited);
        _objectTaken.SetActive(_friend.Invited);
    }

    private void OnButtonSend()
    {
        var text = localizationStorage
            .Translate(_type == RequestType.invite ? "[vkRequestText_invite]" : "[vkRequestText_request]")
            .Replace("#id", _friend.Id).Replace("#name", _friend.Name);
        _isSending = true;
        uiManager.ShowPopup<LoadingWindow>();
        nativeManager.vkSendRequest(_friend.Id, text, _type.ToString(), OnSendResult);
    }

    private void OnSendResult(bool isSent, int code)
    {
        // The bridge keeps the call-back, and by the time of a stray result this card may show somebody else.
        if (!_isSending)
            return;

        _isSending = false;
        if (isSent || code == AccessDenied)
        {
            playerProfileManager.AddVKRequestedFriend(_friend.Id);
            serverApiManager.vkSocialOnTakeRequest.RequestVKSocialOnTake(_type, _friend.Id, checkout.Change(OnServerAnswer));
            return;
        }

        uiManager.HidePopup<LoadingWindow>();
        uiManager.ShowInGameNotificationPopup(OwnWindow, InGameWindowType.vkError, AccessDenied);
    }

    private void OnServerAnswer(ServerRequestArgs answer)
    {
        uiManager.ShowInGameNotificationPopup(answer.isSuccess ? null : OwnWindow, answer.isSuccess ? InGameWindowType.socialPrizeOk : InGameWindowType.someWrong);
        if (!answer.isSuccess)
            return;

        // The prize of an invitation whose answer was lost, and that the sync shows taken, is not listed.
        if (_type == RequestType.invite)
        {
            if (playerModelManager.socialDataModel.friendRequestPrizeModel is not null)
                uiManager.ShowWindow<SocialRequestPrizeWindow>();
            return;
        }

        _friend.Invited = true;
        ParticleScaleManager.Instance.ShowConfetti();
        ShowTaken();
        _onRequestDone?.Invoke();
    }
}
