/*
 * Runs the player's card from opening to closing. OnShow subscribes the buttons, settles whose
 * card it is, hides the parts that need data and starts RequestUserInfo, which passes the profile
 * to ShowProfile when the answer comes. The field userId is the shared state: IsOwn compares it
 * with the local player to decide what can be edited, and a late answer is checked against it.
 * OnHide empties the card for the next player.
 */
using System.Collections;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Backend.Profile;
using Cellmunch.Game.Lobby.Inventory;
using Cellmunch.Game.Lobby.Nickname;

namespace Cellmunch.Game.Lobby.PlayerInfo;

public sealed record UserInformationWindowOpenArgs(string userId) : BaseWindowOpenArgs;

/// <summary>A player's card, as a popup. Without arguments it is the player's own, on which the status can be edited.</summary>
[WindowTemplate("user_information_window")]
public sealed partial class UserInformationWindow : BaseWindow
{
    [Inject] private readonly ServerAPIMng serverAPIMng = null!;

    /// <summary>
    /// Set anew by each OnShow; IsOwn gives the right answer only after that.
    /// </summary>
    private string userId = "";

    private bool IsOwn => userId == playerModelManager.userInfoModel.serverUserId;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        if (uiManager.curOpenedScreen is BackGroundScreen background)
        {
            background.SetBubblesVisibility(false);
            background.SetFillVisibility(false);
        }
        SubscribeToEvent(buttonBack, OnButtonBack);
        SubscribeToEvent(buttonRefresh, OnButtonRefresh);
        SubscribeToEvent(buttonTakeScreenShoot, OnButtonTakeScreenShoot);
        SubscribeToEvent(buttonChangeAvatar, OnButtonChangeAvatar);
        SubscribeToEvent(buttonChangeName, OnButtonChangeName);
        SubscribeToEvent(inputUserMessage, inputUserMessage.OnSubmitList, OnUserDescEdited);

        // Must come before the loop below, which reads IsOwn. Null or other arguments fall back to
        // the local player's id.
        userId = (args as UserInformationWindowOpenArgs)?.userId ?? playerModelManager.userInfoModel.serverUserId;
        foreach (var ownOnly in new Widget[] { inputUserMessage, buttonRefresh, buttonChangeAvatar, buttonChangeName })
            ownOnly.SetActive(IsOwn);
        labelUserMessage.SetActive(!IsOwn);
        // The facts and the cloud stay hidden until ShowProfile has something to put in them, and
        // remain so if the request fails.
        userStatsPanel.SetActive(false);
        talkCloudGO.SetActive(false);
        // Several may run at once, so a request left from an earlier card does not hold up this
        // one.
        coroutineManager.StartCoroutine(RequestUserInfo(userId), this, isAllowMultipleInstances: true);
        OnButtonRefresh();
    }

    protected override void OnHide()
    {
        inputUserMessage.IsFocused = false;
        ClearProfile();
        friendsAvatar.ForEach(tile => tile.Hide());
        (uiManager.curOpenedScreen as BackGroundScreen)?.Reset();
    }

    /// <summary>
    /// The id is a parameter because userId may change during the wait. If card A is closed and B
    /// opened before A's answer arrives, A's id no longer equals userId and its profile is dropped.
    /// </summary>
    private IEnumerator RequestUserInfo(string id)
    {
        var wait = new WaitForServerAnswerCM<GetUserInfoRequestArgs>();
        serverAPIMng.getUserInfoRequest.GetUserInfo(id, checkout.WaitFor<GetUserInfoRequestArgs>(wait.GetCallBack));
        yield return wait;

        // The pattern fails on missing response data and on a null profile alike, so both are
        // reported as an error.
        if (wait.Answer.responceData is not { profile: { } profile })
            uiManager.ShowInGameNotificationPopup(this, InGameWindowType.someWrong);
        else if (IsShown && id == userId)
            ShowProfile(profile);
    }

    private void OnButtonBack() => uiManager.HidePopup<UserInformationWindow>();

    /// <summary>
    /// Also called by OnShow, to give the tiles their first avatars; each Show draws a new one.
    /// </summary>
    private void OnButtonRefresh() => friendsAvatar.ForEach(tile => tile.Show());

    private void OnButtonChangeName()
    {
        OnButtonBack();
        uiManager.ShowWindow<UserNameWindow>(null, true);
    }

    private void OnButtonChangeAvatar()
    {
        OnButtonBack();
        uiManager.ShowWindow<InventoryWindow>(
            new InventoryWindowOpenArgs(InventoryWindow.InventoryWindowShowState.Avatars), true);
    }

    /// <summary>
    /// Both buttons are hidden first to keep them out of the picture, and OnScreenShootTaken brings
    /// them back. A second press while the coroutine runs starts no other.
    /// </summary>
    private void OnButtonTakeScreenShoot()
    {
        buttonBack.SetActive(false);
        buttonRefresh.SetActive(false);
        coroutineManager.StartUnlessRunning(Utils.TakeScreenShootCoroutine(OnScreenShootTaken), this);
    }

    private void OnScreenShootTaken(string path)
    {
        buttonBack.SetActive(true);
        // Back only on the player's own card, as OnShow had it.
        buttonRefresh.SetActive(IsOwn);
        // An empty path means that no screenshot was saved.
        if (path.Length > 0)
            uiManager.ShowInGameNotificationPopup(this, localizationStorage.TranslateAndFormat("[user_info_screenshot_saved]", path));
        else
            uiManager.ShowInGameNotificationPopup(this, InGameWindowType.someWrong);
    }

    private void OnUserDescEdited()
    {
        Log.Info("User message Edited text:" + inputUserMessage.Text);
        serverAPIMng.saveUserMessageRequest.SaveUserMessage(inputUserMessage.Text, checkout.Wait(answer =>
            uiManager.ShowInGameNotificationPopup(
                this, answer.isSuccess ? InGameWindowType.changesSaved : InGameWindowType.someWrong)));
    }
}
