/*
 * Lists the members of the player's clan and sells one more place. Showing the tab requests the
 * clan's info; the answer starts listening to the clan's update event and then raises it. Rebuild
 * runs on each raise and takes both rows and price from the shared clan model, so later updates
 * follow the same path as the first fill.
 */
namespace Cellmunch.Game.Clans.Members;

/// <summary>The members tab, with the purchase of one more place.</summary>
public sealed class MainMembersWidget : BaseClanWidget
{
    private RowList<MainMembersRowItem> membersData = null!;
    private ScrollView scroll = null!;
    private Button buttonIncreaseSize = null!;
    private Label labelButtonIncreaseSize = null!;

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        // The info is read at the press, not at the show, so the wallet is checked against the
        // latest price.
        SubscribeToEvent(
            buttonIncreaseSize, () => Purchases.IncreaseCapacity(Clans.myClanFullInfo, ifFailed: InGameWindowType.someWrong));
        scroll.ResetPosition();
        serverApiManager.clansInfoRequest.RequestClanInfo(
            Clans.myClanId, checkout.Wait(_ => OnClanInfo(), ifFailed: InGameWindowType.someWrong));
    }

    protected override void OnHide() => membersData.Clear();

    protected override Widget Layout()
    {
        // The bottom 72 units stay free for the legend and the 60-high button.
        var list = Ui.List(out scroll, out var membersTableGrid).Fill(0, 0, 0, 72);
        membersData = new(membersTableGrid);
        return Ui.Group(
            list,
            Ui.Row(
                16,
                Legend("clan_leader", "[clans_member_leader]"),
                Legend("clan_recruiter", "[clans_member_recruiter]"),
                Legend(ClanUi.PointsIcon, "[clans_member_points]"),
                Legend(ClanUi.FameIcon, "[clans_header_fame]")).Dock(Anchor.BottomLeft, 6, 18),
            buttonIncreaseSize = ClanUi.CostButton(Tone.Green, "icon_diamond", out labelButtonIncreaseSize, 310, 60)
                .Dock(Anchor.BottomRight));
    }

    private static Stack Legend(string icon, string text) => Ui.Row(4, Ui.Icon(icon, 26), Ui.Note(text, 16));

    private void OnClanInfo()
    {
        // The answer may come after the tab was hidden; going on would refill the list that OnHide
        // has emptied.
        if (!Root.IsActive)
            return;
        // Listening has to come before the raise below, because that raise is what fills the list
        // the first time.
        Listen(Clans.myClanUpdateEvent, (_, _) => Rebuild());

        // The header and the badge would otherwise disagree with the fresh list beside them.
        Clans.RaiseMyClanUpdated();
    }

    private void Rebuild()
    {
        // Clearing comes before the null check so that no old rows remain once the clan's info is
        // gone.
        membersData.Clear();
        if (Clans.myClanFullInfo is not { } info)
            return;
        labelButtonIncreaseSize.Text = localizationStorage.Translate("[clans_window_increase_members]") + info.increasePrice;
        // Index pairs each member with a position from 0, so the order of the model's list decides
        // the place and colours each row shows.
        membersData.Show(
            info.members.Index(), (row, member) => row.Show(new MainMembersRowItemWidgetArgs(member.Item, member.Index)));
    }
}
