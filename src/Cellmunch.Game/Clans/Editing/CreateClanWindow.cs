using System.Globalization;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Clans.Browse;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Clans.Own;
using Cellmunch.Game.Clans.Requests;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Clans.Editing;

public sealed record CreateClanWindowOpenArgs(CreateClanWindow.windowMode openWinMode) : BaseWindowOpenArgs;

/// <summary>The form that founds a clan or edits the player's own. A draft of a new clan's texts survives closing it.</summary>
[WindowTemplate("clans_create_window")]
public sealed partial class CreateClanWindow : BaseClanWindow
{
    private const string CodeTakenError = "Code exist";
    private const int MaxLevel = 100;

    private windowMode openedWindowMode;

    public enum windowMode { createNewClan, editExistClan }

    private bool IsEditing => openedWindowMode == windowMode.editExistClan;

    private int Price => IsEditing ? Clans.myClanFullInfo?.editPrice ?? 0 : definitionsManager.clansDefinition.createPrice;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        HideBubbles();
        openedWindowMode = (args as CreateClanWindowOpenArgs)?.openWinMode ?? windowMode.createNewClan;
        SubscribeToEvent(buttonCreate, Submit);
        SubscribeToEvent(buttonClose, Close);
        clanInfoWidget.Root.SetActive(IsEditing);
        pitch.SetActive(!IsEditing);
        labelCreateClan.Text =
            localizationStorage.Translate(IsEditing ? "[create_clans_window_save_btn]" : "[create_clans_window_create_btn]");
        labelButtonCreate.Text =
            localizationStorage.TranslateAndFormat(
                IsEditing ? "[create_clans_window_save]" : "[create_clans_window_create]", Price);

        if (IsEditing && Clans.myClanFullInfo is { } info)
            FillFrom(info.clan);
        else
            emblemEditor.Edit(definitionsManager.clansDefinition.clanEmblemDefinition.defaultEmblem);
    }

    protected override void OnHide() => clanInfoWidget.Hide();

    private void FillFrom(ClanModel clan)
    {
        clanInfoWidget.Show(new BaseClanInfoWidgetArgs(BaseClanInfoWidget.WindowType.clansEdit));
        Follow(Clans.myClanUpdateEvent, () => clanInfoWidget.Setup(Clans.myClanShortInfo ?? clan));
        (inputTitle.Text, inputCode.Text, inputMinLevel.Text) = (clan.name, clan.code, $"{clan.minLevel}");
        (inputSlogan.Text, inputDesc.Text) = (clan.lead, clan.about);
        emblemEditor.Edit(clan.pic);
    }

    private void Submit()
    {
        // Any player state may bring a clan's yes, the one after a request to join included: such a player founds nothing.
        if (!IsEditing && Clans.IsInClan)
            uiManager.ShowWindow<ClansWindow>(null, false);
        else if (string.IsNullOrWhiteSpace(inputTitle.Text))
            uiManager.ShowInGameNotificationPopup(this, InGameWindowType.clansCreateErrorTitle);
        else if (string.IsNullOrWhiteSpace(inputCode.Text))
            uiManager.ShowInGameNotificationPopup(this, InGameWindowType.clansCreateErrorCode);
        else if (ReadMinLevel() is not { } minLevel)
            uiManager.ShowInGameNotificationPopup(
                this, localizationStorage.TranslateAndFormat("[create_clans_window_error_level]", MaxLevel));
        else if (checkout.CanAfford(CurrencyType.coins, Price))
            Send(minLevel);
    }

    private int? ReadMinLevel()
    {
        var text = inputMinLevel.Text.Trim();
        if (text.Length == 0)
            return 0;
        return int.TryParse(text, CultureInfo.InvariantCulture, out var level) && level is >= 0 and <= MaxLevel ? level : null;
    }

    private void Send(int minLevel)
    {
        var (pic, name, lead, about, code) =
            (emblemEditor.editedEmblem, inputTitle.Text, inputSlogan.Text, inputDesc.Text, inputCode.Text);
        // A founding whose answer was lost has gone through when the sync brings a clan of the player's own with this code;
        // the yes of a clan that the player asked meanwhile is no sign of it, whatever its code.
        var (clanId, onAnswer) = (Clans.myClanId, checkout.Change(OnAnswer, evidence: IsEditing ? null : () => Founded(code)));
        if (IsEditing)
            serverApiManager.clansSaveRequest.RequestSaveClan(pic, name, lead, about, "", code, minLevel, clanId, onAnswer);
        else
            serverApiManager.clansCreateRequest.RequestCreateClan(pic, name, lead, about, "", code, minLevel, onAnswer);
    }

    private void OnAnswer(ServerRequestArgs answer)
    {
        if (answer.isFail)
        {
            ShowServerError(answer.error);
            return;
        }

        // A new clan is told of over the clan window, which takes this one's place.
        uiManager.ShowInGameNotificationPopup(IsEditing ? this : null, InGameWindowType.changesSaved);
        if (!IsEditing)
            uiManager.ShowWindow<ClansWindow>(null, false);
    }

    private bool Founded(string code) => Clans.IsInClan && Clans.myClanShortInfo is { } clan
        && clan.code.Trim() == code.Trim() && clan.userId == playerModelManager.userInfoModel.serverUserId;

    private void ShowServerError(string error)
    {
        if (string.IsNullOrEmpty(error))
            uiManager.ShowInGameNotificationPopup(this, InGameWindowType.clansCreateErrorServer);
        else
            uiManager.ShowInGameNotificationPopup(this, error == CodeTakenError ? "[create_clans_window_error_code_exists]" : error);
    }

    private void Close()
    {
        // A founding refused after the player's request to another clan was taken leaves them in that clan.
        if (IsEditing)
            uiManager.HideWindow<CreateClanWindow>();
        else if (Clans.IsInClan)
            uiManager.ShowWindow<ClansWindow>(null, false);
        else
            uiManager.ShowWindow<NotInClanWindow>(null, false);
    }
}
