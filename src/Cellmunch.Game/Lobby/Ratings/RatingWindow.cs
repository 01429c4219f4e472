/*
 * Shows the rating of players or clans in pages of eight rows. A tab or pager button changes the
 * mode, sort or page and calls ConfigurateTable, which updates the header, requests the page and,
 * on the answer, has ConfigurateTableItems fill the rows from the player model. The requested page
 * is provisional: heldPages records the last page loaded for each sort, and the table goes back to
 * it when a request fails. The pages held outlive the closing of the window.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Ratings;

public sealed record RatingWindowOpenArgs(RatingWindow.WindowMode type) : BaseWindowOpenArgs;

/// <summary>The best players and clans, a page at a time.</summary>
[WindowTemplate("top_rating_window")]
public sealed partial class RatingWindow : BaseWindow
{
    /// <summary>
    /// Both the page size asked of the server and the number of row widgets of each kind.
    /// </summary>
    private const int MAX_RATING_ROWS = 8;

    [Inject] private readonly ServerAPIMng serverApiManager = null!;

    /// <summary>Which page the models hold for each sort; a failed request falls back to it.</summary>
    private readonly Dictionary<Enum, int> heldPages = [];

    private WindowMode windowMode;
    private ClansRatingSortingType clansMode;
    private PlayersRatingSortingType playersMode;
    private int currentPage;

    public enum WindowMode { clans, players }

    private bool ShowsPlayers => windowMode == WindowMode.players;

    /// <summary>
    /// Serves as the key of heldPages. Boxed enums of different types are never equal, so the Fame
    /// of players and the Fame of clans keep separate pages.
    /// </summary>
    private Enum Sort => ShowsPlayers ? playersMode : clansMode;

    /// <summary>
    /// Empty while clans are shown, as Clans is while players are. ConfigurateTableItems can
    /// therefore add the two counts and run both loops without asking for the mode.
    /// </summary>
    private List<PlayersRatingItemModel> Players =>
        ShowsPlayers ? playerModelManager.playersRatingModel.ratingBySortType.GetValueOrDefault(playersMode, []) : [];

    private List<ClanModel> Clans =>
        ShowsPlayers ? [] : playerModelManager.clansModel.clansRatingModel.ratingBySortType.GetValueOrDefault(clansMode, []);

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        HideBubbles();
        SubscribeToEvent(buttonBack, () => uiManager.HideWindow<RatingWindow>(true));
        SubscribeToEvent(buttonSwipeNext, () => Swipe(1));
        SubscribeToEvent(buttonSwipePrev, () => Swipe(-1));
        SubscribeToTab(buttonShowPlayers, () => SetMode(WindowMode.players));
        SubscribeToTab(buttonShowClans, () => SetMode(WindowMode.clans));
        SubscribeToTab(buttonSortPlayersFame, () => playersMode = PlayersRatingSortingType.Fame);
        SubscribeToTab(buttonSortPlayersLevel, () => playersMode = PlayersRatingSortingType.Level);
        SubscribeToTab(buttonSortPlayersExp, () => playersMode = PlayersRatingSortingType.Exp);
        SubscribeToTab(buttonSortClansFame, () => clansMode = ClansRatingSortingType.Fame);
        SubscribeToTab(buttonSortClansWins, () => clansMode = ClansRatingSortingType.Wins);
        // Must precede ConfigurateTable, which reads the mode and sort. Without arguments the
        // window reopens in its last mode, but sorted by fame again.
        SetMode((args as RatingWindowOpenArgs)?.type ?? windowMode);
        ConfigurateTable(fromFirstPage: true);
    }

    protected override void OnHide() => HideRows();

    /// <summary>
    /// The choice is made before the table is requested, and a new mode or sort starts from the
    /// first page.
    /// </summary>
    private void SubscribeToTab(Toggle tab, Action choose) => SubscribeToEvent(tab, () =>
    {
        choose();
        ConfigurateTable(fromFirstPage: true);
    });

    private void SetMode(WindowMode mode)
    {
        windowMode = mode;
        ResetSubStates();
    }

    private void ResetSubStates() => (playersMode, clansMode) = (PlayersRatingSortingType.Fame, ClansRatingSortingType.Fame);

    private void Swipe(int pages)
    {
        // Only the lower end is limited here; at the upper end ConfigurateTableItems disables the
        // button.
        currentPage = Math.Max(0, currentPage + pages);
        ConfigurateTable(fromFirstPage: false);
    }

    private void ConfigurateTable(bool fromFirstPage)
    {
        var page = currentPage = fromFirstPage ? 0 : currentPage;
        ShowHeader();
        // The sort and page are captured, so an answer that arrives after the user has switched
        // tabs is still recorded under the sort it was requested for.
        var sort = Sort;
        var onAnswer = checkout.Wait(OnAnswer, ifFailed: InGameWindowType.someWrong);
        if (ShowsPlayers)
            serverApiManager.clansRatingRequest.RequestRating(playersMode, page * MAX_RATING_ROWS, onAnswer);
        else
            serverApiManager.clansRatingRequest.RequestRating(clansMode, page * MAX_RATING_ROWS, onAnswer);

        void OnAnswer(ServerRequestArgs answer)
        {
            // Recorded even if the window has been closed meanwhile; only the drawing below needs
            // it shown.
            if (answer.isSuccess)
                heldPages[sort] = page;
            if (IsShown)
                ConfigurateTableItems(answer.isFail);
        }
    }

    private void ShowHeader()
    {
        divPlayers.SetActive(ShowsPlayers);
        divClans.SetActive(!ShowsPlayers);
        Mark(buttonShowPlayers, ShowsPlayers);
        Mark(buttonShowClans, !ShowsPlayers);
        Mark(buttonSortPlayersFame, playersMode == PlayersRatingSortingType.Fame);
        Mark(buttonSortPlayersLevel, playersMode == PlayersRatingSortingType.Level);
        Mark(buttonSortPlayersExp, playersMode == PlayersRatingSortingType.Exp);
        Mark(buttonSortClansFame, clansMode == ClansRatingSortingType.Fame);
        Mark(buttonSortClansWins, clansMode == ClansRatingSortingType.Wins);

        // The current tab cannot be pressed, so it does not request its own page again.
        static void Mark(Toggle tab, bool isCurrent) => (tab.Value, tab.IsInteractive) = (isCurrent, !isCurrent);
    }

    /// <param name="failed">The page was not loaded: an empty table then means nothing of the server's rows.</param>
    private void ConfigurateTableItems(bool failed)
    {
        // Replaces the requested page with the one held: if page index 2 is loaded and the request
        // for 3 fails, this is 2 again. A sort never loaded gives 0.
        currentPage = heldPages.GetValueOrDefault(Sort);
        var (first, count) = (currentPage * MAX_RATING_ROWS, Players.Count + Clans.Count);
        buttonSwipePrev.IsEnabled = currentPage > 0;
        // A full page is taken as a sign that more may follow; with 5 rows the button is disabled.
        buttonSwipeNext.IsEnabled = count >= MAX_RATING_ROWS;
        labelPage.Text = DecimalText.Of(currentPage + 1);

        if (ratingDataForClans.Count != ratingDataForUsers.Count)
        {
            Log.Error($"RatingWindow.ConfigurateTableItems  ratingDataForClans:{ratingDataForClans.Count}"
                + $" != ratingDataForUsers{ratingDataForUsers.Count}");
            return;
        }
        // Clears the previous page first, or its rows would remain under a shorter page or a
        // different mode.
        HideRows();
        // Neither notice appears while there are rows, so after a failed request the page still
        // held stays in view.
        divEmpty.SetActive(count == 0 && !failed);
        divFailed.SetActive(count == 0 && failed);
        // Take keeps i within the row list. On page index 2, first is 16, so the rows get the
        // indices 16 to 23.
        foreach (var (i, player) in Players.Take(MAX_RATING_ROWS).Index())
            ratingDataForUsers[i].Show(new RatingRowItemPlayerWidgetArgs(first + i, player, playersMode));
        foreach (var (i, clan) in Clans.Take(MAX_RATING_ROWS).Index())
            ratingDataForClans[i].Show(new RatingRowItemClanWidgetArgs(first + i, clan));
        // Comes last, when it is settled which rows are visible.
        ratingGrid.Reposition();
    }

    private void HideRows()
    {
        divEmpty.SetActive(false);
        divFailed.SetActive(false);
        ratingDataForUsers.ForEach(row => row.Hide());
        ratingDataForClans.ForEach(row => row.Hide());
    }
}
