using Cellmunch.Game.Backend;
using Cellmunch.Game.Social.Gifts;

namespace Cellmunch.Game.Social.AppRequests;

public sealed record SocialRequestWindowOpenArgs(SocialRequestWindow.RequestType requestType) : BaseWindowOpenArgs;

/// <summary>Sends friends app requests, a page at a time: invitations for a prize each, or requests that add up to one.</summary>
[WindowTemplate("social_request_window", InBattle = true)]
public sealed partial class SocialRequestWindow : BaseWindow
{
    private const int ONPAGE = 5;

    [Inject] private readonly ServerAPIMng serverApiManager = null!;

    private List<SocialRequestFriendData> _friends = [];
    private RequestType _type;
    private int _currentPage;
    private int ProgressRequestCurrent, ProgressRequestMax;

    /// <summary>Whether friends are invited to the game or, playing already, sent a request. The names go to VK.</summary>
    public enum RequestType { invite, request }

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_buttonClose, Close);
        SubscribeToEvent(_buttonRefresh, () => ShowPage(_currentPage + 1));
        SubscribeToEvent(_buttonTakePrize, OnButtonTakePrize);

        // Coming back from a prize brings no arguments.
        _type = (args as SocialRequestWindowOpenArgs)?.requestType ?? _type;
        var (title, hint) = _type == RequestType.invite
            ? ("[social_request_window_title_invite]", "[social_request_window_hint_invite]")
            : ("[social_request_window_title_request]", "[social_request_window_hint_request]");
        (_title.Text, _hint.Text) = (localizationStorage.Translate(title), localizationStorage.Translate(hint));
        _loading.SetActive(true);
        _divListed.SetActive(false);
        LoadFriends();
    }

    private void ShowFriends()
    {
        _loading.SetActive(false);
        _divListed.SetActive(true);
        _divRequestProgress.SetActive(_type == RequestType.request);
        _buttonRefresh.Dock(_type == RequestType.request ? Anchor.BottomRight : Anchor.Bottom);
        ShowPage(0);
        ShowProgress();
    }

    private void ShowPage(int page)
    {
        _currentPage = page * ONPAGE < _friends.Count ? page : 0;
        _items.Show(
            _friends.Skip(_currentPage * ONPAGE).Take(ONPAGE), (item, friend) => item.Setup(_type, friend, OnRequestDone));
        _buttonRefresh.SetActive(_friends.Count > ONPAGE);
        _divEmpty.SetActive(_friends.Count == 0);
    }

    private void ShowProgress()
    {
        var isPrizeReady = _type == RequestType.request && ProgressRequestCurrent >= ProgressRequestMax;
        _progressItem.Setup(ProgressRequestCurrent, ProgressRequestMax);
        _divTakeGift.SetActive(isPrizeReady);
        _divScroll.SetActive(!isPrizeReady);
    }

    private void OnRequestDone()
    {
        ProgressRequestCurrent = Math.Min(ProgressRequestCurrent + 1, ProgressRequestMax);
        ShowProgress();
    }

    private void OnButtonTakePrize()
    {
        serverApiManager.vkSocialOnTakeProgressGiftRequest.RequestVKSocialOnTakeProgressGift(checkout.Change(answer =>
        {
            // A player who has left meanwhile is told over wherever they went, where the prize's window cannot open; so is
            // one whose answer was lost, which the sync shows taken but does not list.
            if (answer.isSuccess && IsShown && playerModelManager.socialDataModel.friendRequestPrizeModel is not null)
                uiManager.ShowWindow<SocialRequestPrizeWindow>();
            else if (answer.isSuccess)
                uiManager.ShowInGameNotificationPopup(null, InGameWindowType.socialPrizeOk);
            else
                uiManager.ShowInGameNotificationPopup(this, InGameWindowType.someWrong);
        }));
    }

    private void Close() => uiManager.HideWindow<SocialRequestWindow>();
}
