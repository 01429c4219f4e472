/*
 * Shows a clan's name, slogan, member count and emblem, with a paid button to ask for membership.
 * OnShow takes the clan from its arguments, fills the labels and subscribes the button.
 * ShowRequestState runs then, and again as the callback of AskToJoin, to choose between the button
 * and the two marks at the right.
 */
using Cellmunch.Game.Clans.Emblem;
using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans.Browse;

public sealed record RecomendedClanRowItemArgs(ClanModel clan) : BaseWidgetShowArgs;

/// <summary>A clan that the player may ask to join.</summary>
public sealed class RecomendedClanRowItem : BaseClanWidget
{
    private Button buttonQuery = null!;
    private Label labelTitle = null!, labelSlogan = null!, labelMembers = null!, labelButtonQuery = null!;
    private Widget divQueryed = null!, divClosed = null!;
    private ClanEmblemWidget emblemWidget = null!;

    /// <summary>
    /// Null until the first OnShow with fitting arguments, and replaced by each later one.
    /// </summary>
    public ClanModel clan { get; private set; } = null!;

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        // When the check fails, the row keeps its content and the button gets no handler here.
        if (!CheckWidgetArgsType<RecomendedClanRowItemArgs>(args, printError: true))
            return;
        clan = ((RecomendedClanRowItemArgs)args!).clan;
        (labelTitle.Text, labelSlogan.Text, labelMembers.Text) =
            (clan.GetFullName(), clan.lead, $"{clan.members}/{clan.maxMembers}");
        labelButtonQuery.Text =
            localizationStorage.Translate("[clans_window_ask_invite]") + definitionsManager.clansDefinition.requestPrice;
        emblemWidget.Show(new ClanEmblemWidgetArgs(clan.pic));
        // The handler reads the clan property when the button is pressed, as does ShowRequestState
        // when called back.
        SubscribeToEvent(buttonQuery, () => Purchases.AskToJoin(clan.Id, ShowRequestState));
        ShowRequestState();
    }

    protected override Widget Layout() => Ui.Card(16).Sized(0, 86).FillX().Add(
        Embed(out emblemWidget).Sized(72).Dock(Anchor.Left, 10),
        labelTitle = Ui.Text("", 24).Wrapped().AlignLeft().Sized(350, 38)
            .Dock(Anchor.Left, 94, 13),
        labelSlogan = Ui.Note("", 17).AlignLeft().Sized(350, 24).Dock(Anchor.Left, 94, -19),
        ClanUi.Figure("icon_friends", out labelMembers).Dock(Anchor.Right, 264),
        buttonQuery = ClanUi.CostButton(Tone.Blue, "icon_coin", out labelButtonQuery, 240, 58).Dock(Anchor.Right, 14),
        divQueryed = ClanUi.Mark("icon_clock", "[clans_request_sent]", Palette.Gold).Pin(Anchor.Right, 134),
        divClosed = ClanUi.Mark("icon_lock", "[clans_request_closed]", Palette.Dim).Pin(Anchor.Right, 134));

    /// <summary>
    /// At most one of the three shows, as they share the right side. A waiting request comes first:
    /// its mark shows even if isCanJoin is false. Without one, isCanJoin decides between the button
    /// and the closed mark. A clan member never gets the button, so a joinable clan then shows none
    /// of the three.
    /// </summary>
    private void ShowRequestState()
    {
        divQueryed.SetActive(clan.isWaiting);
        buttonQuery.SetActive(!Clans.IsInClan && clan is { isWaiting: false, isCanJoin: true });
        divClosed.SetActive(clan is { isWaiting: false, isCanJoin: false });
    }
}
