/*
 * Builds the rating window: tabs and pager at the left, the table at the right. The rows of both
 * kinds are created once with the window, embedded hidden in one column and reused for each page,
 * so paging only shows and hides them. Layout relies on the row lists being filled already, which
 * the field initialisers see to.
 */
namespace Cellmunch.Game.Lobby.Ratings;

public sealed partial class RatingWindow
{
    private const float SideWidth = 250;

    /// <summary>
    /// Both lists get MAX_RATING_ROWS rows, and ConfigurateTableItems refuses to fill the table if
    /// their lengths differ.
    /// </summary>
    private readonly List<RatingRowItemUser> ratingDataForUsers = [.. Rows<RatingRowItemUser>()];
    private readonly List<RatingRowItemClan> ratingDataForClans = [.. Rows<RatingRowItemClan>()];

    private Toggle buttonShowPlayers = null!, buttonShowClans = null!, buttonSortClansFame = null!, buttonSortClansWins = null!;
    private Toggle buttonSortPlayersFame = null!, buttonSortPlayersLevel = null!, buttonSortPlayersExp = null!;
    private Button buttonSwipeNext = null!, buttonSwipePrev = null!, buttonBack = null!;
    private Widget divClans = null!, divPlayers = null!, divEmpty = null!, divFailed = null!;
    private Stack ratingGrid = null!;
    private Label labelPage = null!;

    /// <summary>
    /// The two groups of sort tabs lie in the same place, and ShowHeader activates one. A full page
    /// takes 8 × 60 + 7 × 6 = 522 in height, below an offset of 11.
    /// </summary>
    protected override Widget Layout() => Ui.Window(
        "[rating_title]", 1140, 630, out buttonBack,
        new Widget().Sized(SideWidth, 0).FillY().Dock(Anchor.Left).Add(
            Ui.Column(6, buttonShowPlayers = Tab("[rating_players]", 58), buttonShowClans = Tab("[rating_clans]", 58))
                .Dock(Anchor.Top),
            Ui.Note("[rating_sort]").Sized(SideWidth, 28).Dock(Anchor.Top, 0, 288),
            divPlayers = Sorts(
                "icon_trophy",
                buttonSortPlayersFame = Tab("[rating_fame]"),
                buttonSortPlayersLevel = Tab("[rating_level]"),
                buttonSortPlayersExp = Tab("[rating_exp]")),
            divClans = Sorts("icon_clan", buttonSortClansFame = Tab("[rating_fame]"), buttonSortClansWins = Tab("[rating_wins]")),
            Ui.Pager(out buttonSwipePrev, out labelPage, out buttonSwipeNext, 58).Dock(Anchor.Bottom)),
        Ui.Well().Fill(SideWidth + 18, 0, 0, 0).Add(
            ratingGrid = Ui.Column(6, ratingDataForUsers.Concat<View>(ratingDataForClans).Select(row => Embed(row).Hidden()))
                .Dock(Anchor.Top, 0, 11),
            divEmpty = Ui.EmptyState("icon_trophy", "[rating_empty]"),
            divFailed = Ui.EmptyState("mascot_sad", "[rating_failed]")));

    /// <summary>
    /// Lazy: each pass over the result would make new rows, so the callers copy it into a list at
    /// once.
    /// </summary>
    private static IEnumerable<T> Rows<T>() where T : new() => Enumerable.Range(0, MAX_RATING_ROWS).Select(_ => new T());

    private static Toggle Tab(string caption, float height = 48) => Ui.Tab(caption, SideWidth, height);

    /// <summary>
    /// The tabs start at 320, just below the sort caption, which Layout sets at 288 with a height
    /// of 28 and so ends at 316.
    /// </summary>
    private static Widget Sorts(string icon, params IEnumerable<Toggle> tabs) => Ui.Group(
        Ui.Rays(190).Pin(Anchor.Top, 0, 206),
        Ui.Icon(icon, 112).Pin(Anchor.Top, 0, 206).Bobbing(4),
        Ui.Column(3, tabs).Dock(Anchor.Top, 0, 320));
}
