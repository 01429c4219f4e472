using System.Collections;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Backend.Profile;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Nickname;

/// <summary>Takes the player's name, which the server learns with the next battle, and sells the sole right to it.</summary>
[WindowTemplate("user_name_window", InBattle = true)]
public sealed partial class UserNameWindow : BaseWindow
{
    private const string errorEmptyNameLangKey = "[user_name_error_empty]";
    private const string errorNameReservedLangKey = "[user_name_error_reserved]";

    /// <summary>Seconds for which the word on a left-out letter stays after the name changes again.</summary>
    private const float UndrawnSeconds = 4;

    [Inject] private readonly ServerAPIMng serverAPIMng = null!;

    private bool _selectedHandled;
    private float _undrawnLeft;

    /// <summary>On a desktop the name is typed at once, so the field takes the keys as soon as it can.</summary>
    private bool _takesKeysOnOpen;

    /// <summary>Only a keyboard on the screen would hide the panel; a desktop's leaves it where the pointer last saw it.</summary>
    private bool RisesOverKeyboard => App.Host.Device.HasScreenKeyboard;

    private UserInfoModel User => playerModelManager.userInfoModel;

    private Dictionary<string, int> Price => definitionsManager.userDefinition.protectNicknamePrice;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_btnBuy, OnButtonBuy);
        SubscribeToEvent(_btnClose, OnButtonClose);
        SubscribeToEvent(_btnSave, OnButtonSave);
        SubscribeToEvent(_input, _input.OnSubmitList, OnInputSubmit);
        ShowName(User.userName);
        labelCoinsPrice.Amount = Price.GetValueOrDefault(nameof(CurrencyType.coins));
        var avatars = definitionsManager.avatarsDefinition.avatars;
        avatar.Load(avatars.GetValueOrDefault(playerModelManager.skinPacksModel.curAvatarId.Value ?? "")?.GetAvatarUrlByDevice());
        lift.JumpTo(0);
        (_selectedHandled, _labelError.Text, _takesKeysOnOpen) = (false, "", !RisesOverKeyboard);
        _undrawnLeft = 0;
    }

    protected override void OnHide() => _input.IsFocused = false;

    protected override void OnFrame()
    {
        _labelName.Text = _input.Text;
        var isFull = _input.Text.Length >= MaxNameLength;
        _labelFull.SetActive(isFull && _labelError.Text.Length == 0);
        _undrawnLeft = _input.LeftOutUndrawn ? UndrawnSeconds : _undrawnLeft - App.Time.Delta;
        _labelUndrawn.SetActive(_undrawnLeft > 0 && !isFull && _labelError.Text.Length == 0);

        // A field that cannot be reached yet would lose the keys again; the window is on screen from its first step in.
        if (IsShown && _takesKeysOnOpen && PointerRouter.Reacts(_input))
            (_input.IsFocused, _takesKeysOnOpen) = (true, false);

        // The panel keeps still while the pointer is down, or it would slide out from under the click.
        if (!IsShown || _input.IsFocused == _selectedHandled || App.Input.PointerHeld)
            return;
        _selectedHandled = _input.IsFocused;
        if (_selectedHandled)
        {
            _labelError.Text = "";
            _btnBuy.IsEnabled = true;
            if (RisesOverKeyboard)
                lift.PlayForward();
        }
        else
        {
            if (RisesOverKeyboard)
                lift.PlayReverse();
            OnInputSubmit();
        }
    }

    private void OnInputSubmit() => ShowName(CensorUtils.Censore(_input.Text.Trim()));

    private void ShowName(string name)
    {
        _input.Text = name;
        nameLockSprite.SetActive(name.Length > 0 && name == User.lockedUserName);
        _btnBuy.IsEnabled = !nameLockSprite.IsActive;
    }

    /// <summary>Ends the editing; false, with the error shown, when no name is left.</summary>
    private bool HasName()
    {
        OnInputSubmit();
        _labelError.Text = _input.Text.Length > 0 ? "" : localizationStorage.Translate(errorEmptyNameLangKey);
        return _input.Text.Length > 0;
    }

    private bool SaveName()
    {
        if (!HasName())
            return false;
        User.SetUserName(_input.Text);
        return true;
    }

    private void OnButtonSave()
    {
        if (SaveName())
            uiManager.HideWindow<UserNameWindow>(true);
    }

    private void OnButtonClose()
    {
        SaveName();
        uiManager.HideWindow<UserNameWindow>(true);
    }

    private void OnButtonBuy()
    {
        if (HasName() && _input.Text != User.lockedUserName)
            coroutineManager.StartUnlessRunning(ProcessBuyName(_input.Text), this);
    }

    private IEnumerator ProcessBuyName(string name)
    {
        if (!playerModelManager.currencyesModel.IsEnouthResources(Price))
        {
            uiManager.ShowInGameNotificationPopup(this, InGameWindowType.notEnouthGoldCoins);
            yield break;
        }

        var outcome = new WaitForServerAnswerCM<ServerRequestArgs>();
        var finish = checkout.Change(outcome.GetCallBack, ifFailed: InGameWindowType.someWrong);
        var check = new WaitForServerAnswerCM<CheckNameAvailabilityRequestArgs>();
        serverAPIMng.checkNameAvailabilityRequest.Request(name, check.GetCallBack);
        yield return check;

        var isAvailable = check.Answer.responceData?.available;
        if (isAvailable == true)
            serverAPIMng.protectNameRequest.Request(name, finish);
        else
            finish(check.Answer);
        yield return outcome;

        if (isAvailable == false)
            _labelError.Text = localizationStorage.Translate(errorNameReservedLangKey);
        else
            ShowName(outcome.Answer.isSuccess ? User.userName : name);
    }
}
