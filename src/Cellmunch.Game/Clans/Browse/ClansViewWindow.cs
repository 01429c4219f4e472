/*
 * Shows a clan's emblem side, details and members, with a paid request to join. OnShow hides the
 * content and asks WithClanInfo for the data, which reaches Fill at once from the cache or later
 * from the server. Fill draws everything from that one object, or gives a notice and closes the
 * window if there is none. ShowRequestState then picks what stands at the bottom of the clan's
 * panel.
 */
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Clans.Own;

namespace Cellmunch.Game.Clans.Browse;

public sealed record ClansViewWindowOpenArgs(string clanId) : BaseWindowOpenArgs;

/// <summary>Any clan as an outsider sees it.</summary>
[WindowTemplate("clans_view_window")]
public sealed class ClansViewWindow : BaseClanWindow
{
    private const string buttonJoinLangKey = "[clans_window_ask_invite]";

    /// <summary>
    /// Made here and not by Embed(out ...), because its constructor takes sizes; Layout embeds this
    /// instance.
    /// </summary>
    private readonly ClanDetailsWidget details = new(850, sloganHeight: 48);
    private BaseClanInfoWidget clanInfoWidget = null!;
    private RowList<ViewMembersRowItem> membersData = null!;
    private ScrollView scroll = null!;
    private Button buttonBack = null!, buttonJoin = null!;
    private Label labelButtonJoin = null!;
    private Widget content = null!, divQueryed = null!;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(buttonBack, Close);
        clanInfoWidget.Show(new BaseClanInfoWidgetArgs(BaseClanInfoWidget.WindowType.clansView));
        clanInfoWidget.ResetWidget();
        // Must come before WithClanInfo: with fresh data Fill runs inside that call and switches
        // the content on, and a later line would hide it again.
        content.SetActive(false);
        // Without arguments of this window's type, the player's own clan is shown.
        WithClanInfo((args as ClansViewWindowOpenArgs)?.clanId ?? Clans.myClanId, Fill);
    }

    protected override void OnHide() => clanInfoWidget.Hide();

    protected override Widget Layout()
    {
        var list = Ui.List(out scroll, out var membersGrid).Fill(0, 216, 0, 0);
        membersData = new(membersGrid);
        return Ui.Window("[clans_view_window_title]", 1200, 640, out buttonBack, content = Ui.Group(
            Embed(out clanInfoWidget).Add(
                buttonJoin = ClanUi.CostButton(Tone.Green, "icon_coin", out labelButtonJoin, 242, 66).Dock(Anchor.Bottom, 0, 12),
                divQueryed = ClanUi.Mark("icon_clock", "[clans_request_sent]", Palette.Gold).Dock(Anchor.Bottom, 0, 30)),
            ClanUi.Beside(Embed(details).Sized(850, 204).Dock(Anchor.Top), list)));
    }

    private void Fill(ClansInfoModel? info)
    {
        if (info is null)
        {
            uiManager.ShowInGameNotificationPopup(null, InGameWindowType.someWrong);
            Close();
            return;
        }

        content.SetActive(true);
        clanInfoWidget.Setup(info.clan);
        details.Setup(info);
        membersData.Show(info.members, (row, member) => row.Show(new ViewMembersRowItemWidgetArgs(member, info.clan.Id)));
        scroll.ResetPosition();
        labelButtonJoin.Text = localizationStorage.Translate(buttonJoinLangKey) + definitionsManager.clansDefinition.requestPrice;
        // Subscribed here and not in OnShow, since the handler needs the loaded clan. The callback
        // reads the same info again to redraw the button and the mark.
        SubscribeToEvent(buttonJoin, () => Purchases.AskToJoin(info.clan.Id, () => ShowRequestState(info)));
        ShowRequestState(info);
    }

    private void ShowRequestState(ClansInfoModel info)
    {
        // The button and the mark never show together, since one needs IsWaiting false and the
        // other true. A clan member sees neither, nor does anyone when the clan is not waiting and
        // cannot be joined.
        buttonJoin.SetActive(!Clans.IsInClan && info is { CanJoin: true, IsWaiting: false });
        divQueryed.SetActive(!Clans.IsInClan && info.IsWaiting);
    }

    private void Close() => uiManager.HideWindow<ClansViewWindow>();
}
