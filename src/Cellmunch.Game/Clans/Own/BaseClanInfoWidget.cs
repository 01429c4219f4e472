/*
 * Fills a clan's header and decides which of its buttons are offered. Showing and filling are
 * separate steps: OnShow picks the buttons by window type and subscribes them, while Setup
 * supplies the clan that the labels, the emblem and the click handlers use. The handlers read the
 * clan only when clicked, so Setup may follow Show, but it must come before a click on the info
 * button.
 */
using Cellmunch.Game.Clans.Editing;
using Cellmunch.Game.Clans.Emblem;
using Cellmunch.Game.Clans.Members;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Lobby.Ratings;

namespace Cellmunch.Game.Clans.Own;

public sealed record BaseClanInfoWidgetArgs(BaseClanInfoWidget.WindowType type) : BaseWidgetShowArgs;

/// <summary>A clan's header: the side panel of the own-clan window, the edit form and the view of another clan.</summary>
public sealed partial class BaseClanInfoWidget : BaseClanWidget
{
    private ClanModel? clan;
    private int lastClanMaxMembers;

    public enum WindowType { clansMain, clansEdit, clansView }

    public void Setup(ClanModel clan)
    {
        // Plays the effect only when the same clan returns with a higher limit: 30 and then 31
        // under one id restarts it, while another clan or an unchanged limit does not. The test
        // must stay above the assignment, which overwrites both remembered values.
        if (this.clan?.Id == clan.Id && lastClanMaxMembers < clan.maxMembers)
            capacityEffect.Restart();
        (this.clan, lastClanMaxMembers) = (clan, clan.maxMembers);
        labelClanTitle.Text = clan.GetFullName();
        labelMembersCount.Text = $"{clan.members}/{clan.maxMembers}";
        labelFameCount.Text = $"{clan.fame}";
        labelDuelCount.Text = $"{clan.wins}";
        clanEmblem.Show(new ClanEmblemWidgetArgs(clan.pic));
    }

    /// <summary>
    /// Blanks the texts alone; the remembered clan and its limit stay, so a later Setup with the
    /// same clan still compares against them.
    /// </summary>
    public void ResetWidget() => labelClanTitle.Text = labelMembersCount.Text = labelFameCount.Text = labelDuelCount.Text = "";

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        // Missing arguments, or arguments of another type, give the own-clan look with all three
        // buttons.
        var type = (args as BaseClanInfoWidgetArgs)?.type ?? WindowType.clansMain;
        buttonSetting.SetActive(type == WindowType.clansMain);
        buttonRating.SetActive(type == WindowType.clansMain);
        buttonInfo.SetActive(type != WindowType.clansView);
        SubscribeToEvent(buttonInfo, () => uiManager.ShowPopup<ClansInfoPopupWindow>(new ClansInfoPopupWindowOpenArgs(clan!.Id)));
        SubscribeToEvent(
            buttonRating, () => uiManager.ShowWindow<RatingWindow>(new RatingWindowOpenArgs(RatingWindow.WindowMode.clans)));
        SubscribeToEvent(buttonSetting, OnButtonSetting);
    }

    protected override void OnHide() => capacityEffect.JumpTo(1);

    private void OnButtonSetting()
    {
        // The owner goes to the edit form. Anyone else gets the leave popup, provided the full
        // information lists them; otherwise the click does nothing.
        if (clan?.userId == MyUserId)
            uiManager.ShowWindow<CreateClanWindow>(new CreateClanWindowOpenArgs(CreateClanWindow.windowMode.editExistClan));
        else if (Clans.myClanFullInfo?.GetMemberById(MyUserId) is { } me)
            uiManager.ShowPopup<MemberLeavePopupWindow>(new MemberLeavePopupWindowOpenArgs(me.id, $"{me.nickname}[{me.level}]"));
    }
}
