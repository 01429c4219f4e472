/*
 * Builds the window for players without a clan: a pitch with the rating and founding buttons, and
 * beside it two tabs over one list. Both tabs share the scroll, the rows and the space for the
 * three notices, so the class's other methods switch widgets on and off here instead of changing
 * pages.
 */
namespace Cellmunch.Game.Clans.Browse;

public sealed partial class NotInClanWindow
{
    private Button buttonBack = null!, buttonCreateClan = null!, buttonClansRating = null!;
    private Toggle RecomendedModeButton = null!, FindModeButton = null!;
    private Widget noRecomendedClans = null!, searchHint = null!, nothingFound = null!;
    private ScrollView recomendedClansScroll = null!;
    private RecomendedFindClanRowItem findItem = null!;
    private RowList<RecomendedClanRowItem> recomendedClansItems = null!;

    protected override Widget Layout()
    {
        var list = Ui.List(out recomendedClansScroll, out var recomendedClansGrid).Fill(0, ClanUi.TabsHeight, 0, 0);
        // The search row enters the grid before any clan row exists, so it leads the list and
        // scrolls with it.
        recomendedClansItems = new(recomendedClansGrid.Add(Embed(out findItem)));
        // The two search notices start 90 lower to leave the search row visible; the notice for no
        // recommendations needs no such gap, as that row is hidden then.
        return Ui.Window(
            "[not_in_clan_window_title]", 1200, 640, out buttonBack,
            ClanUi.Pitch("[not_in_clan_window_pitch_title]", "[not_in_clan_window_pitch]").Add(
                buttonClansRating = Ui.Button(Tone.Blue, "[not_in_clan_window_rating]", 242, 60, "icon_trophy")
                    .Dock(Anchor.Bottom, 0, 92),
                buttonCreateClan = Ui.Button(Tone.Green, "[not_in_clan_window_create]", 242, 68).Dock(Anchor.Bottom, 0, 14)),
            ClanUi.Beside(
                Ui.Row(
                    12,
                    RecomendedModeButton = Ui.Tab("[not_in_clan_window_recommended]", 419),
                    FindModeButton = Ui.Tab("[not_in_clan_window_find]", 419)).Dock(Anchor.Top),
                list.Add(
                    noRecomendedClans = Ui.EmptyState("icon_clan", "[not_in_clan_window_no_clans]"),
                    searchHint = Ui.EmptyState("icon_search", "[not_in_clan_window_search_hint]").Fill(0, 90, 0, 0),
                    nothingFound = Ui.EmptyState("mascot_sad", "[not_in_clan_window_nothing_found]").Fill(0, 90, 0, 0))));
    }
}
