/*
 * Fills a row for a member of the player's own clan and answers its two buttons. OnShow stores the
 * member, and the properties and click handlers read it from there, so they depend on a successful
 * show. Ownership and reward tiers come from the clan's full info, which may be null; the row then
 * gets the plain colours and no owner's rights.
 */
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Clans.Own;
using Cellmunch.Game.Flow;

namespace Cellmunch.Game.Clans.Members;

/// <param name="index">The row's position in the member list, from 0.</param>
public sealed record MainMembersRowItemWidgetArgs(ClansInfoModelMember memberModel, int index) : BaseWidgetShowArgs;

/// <summary>A member of the player's clan, in the colours of the war reward that their place earns.</summary>
public sealed partial class MainMembersRowItem : PlayerRowItem
{
    /// <summary>
    /// The limit is inclusive: a member last seen 120 seconds ago still counts as online, one seen
    /// 121 seconds ago does not.
    /// </summary>
    private const int OnlineSeconds = 120;

    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;

    private ClansInfoModelMember memberModel = null!;

    private bool IsMine => memberModel.id == MyUserId;

    private bool IOwnTheClan => Clans.myClanFullInfo is { IsOwner: true };

    /// <summary>
    /// Rooms in the server's list are compared by a text id, so the member's number is formatted
    /// once here for both the lookup and the battle arguments.
    /// </summary>
    private string RoomId => $"{memberModel.roomId}";

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        if (!CheckWidgetArgsType<MainMembersRowItemWidgetArgs>(args, printError: true))
            return;
        (memberModel, var index) = (MainMembersRowItemWidgetArgs)args!;
        ShowPlayer(memberModel);
        ShowPlace(index + 1);
        labelEat.Text = $"{memberModel.points}";
        eatsGO.SetActive(!memberModel.IsRookie);
        isRokkieGO.SetActive(memberModel.IsRookie);

        var isOnline = (long)TimeUtils.GetCurrentTimeSecondsUnix() - memberModel.onlineTime <= OnlineSeconds;
        labelOnlineCurrent.SetActive(isOnline);
        labelOnlineTime.SetActive(!isOnline);
        labelOnlineTime.Text = TimeUtils.StringifyTimeToFullDate(memberModel.onlineTime, localizationStorage);

        buttonSettings.SetActive(IsMine || IOwnTheClan);
        // Room 0 means there is nothing to join, and a room absent from the player's own list
        // hides the button as well.
        buttonPlay.SetActive(
            memberModel.roomId != 0 && playerModelManager.serverRoomsModel.rooms.Exists(room => room.id == RoomId));
        SubscribeToEvent(buttonSettings, OnButtonSettings);
        SubscribeToEvent(buttonPlay, OnButtonPlay);
    }

    private void ShowPlace(int position)
    {
        // The first tier that covers the place wins. If the tiers cover 1, 2 to 3 and 4 to 10,
        // place 3 gives index 1 and the second colours. A missing war or reward gives null and an
        // uncovered place gives -1; both fall to the last arm, as does a fourth tier.
        var tier = Clans.myClanFullInfo?.war?.reward?.FindIndex(reward => reward.Covers(position));
        var (text, background) = tier switch
        {
            0 => (color1PlaceText, color1PlaceBg),
            1 => (color2PlaceText, color2PlaceBg),
            2 => (color3PlaceText, color3PlaceBg),
            _ => (colorOtherPlaceText, colorOtherPlaceBg),
        };
        labelPlace.Text = $"{position}";
        (labelPlace.Color, labelTitle.Color, spriteBackground.Color) = (text, text, background);
    }

    private void OnButtonSettings()
    {
        // An owner manages other members here, but on their own row gets the leave popup like
        // anyone else.
        if (IOwnTheClan && !IsMine)
            uiManager.ShowPopup<MemberSettingPopupWindow>(new MemberSettingPopupWindowOpenArgs(memberModel));
        else
            uiManager.ShowPopup<MemberLeavePopupWindow>(new MemberLeavePopupWindowOpenArgs(memberModel.id, labelTitle.Text));
    }

    private void OnButtonPlay()
    {
        uiManager.HideWindow<ClansWindow>();
        fsm.ChangeState(GlobalFSMStates.BattleState, new ChangeFSMToBattleArgs(RoomId));
    }
}
