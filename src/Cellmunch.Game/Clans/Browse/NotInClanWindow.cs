/*
 * Keeps the current tab and one list of clans for each tab, and redraws from them. A tab button
 * goes through ChangeMode to ShowList, which sets the tabs, notices and rows together.
 * Recommendations are requested when their tab opens with an empty list; search results arrive
 * through an event. OnShow resets this state before it opens the first tab, so nothing carries
 * over from the last opening.
 */
using Cellmunch.Game.Clans.Editing;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Lobby.Ratings;

namespace Cellmunch.Game.Clans.Browse;

/// <summary>For a player without a clan: recommended clans, a search by code, and the way to founding one.</summary>
[WindowTemplate("clans_content_not_in_clan_window")]
public sealed partial class NotInClanWindow : BaseClanWindow
{
    private List<ClanModel> recomendedClansModels = [];

    /// <summary>Null until the first search of this opening is answered.</summary>
    private List<ClanModel>? findedClansModels;

    /// <summary>
    /// Null while no tab is chosen. OnShow resets it so that ChangeMode does not take the first tab
    /// for one already open and return early.
    /// </summary>
    private WindowShowState? mode;

    public enum WindowShowState { Recomended, Find }

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        HideBubbles();
        SubscribeToEvent(buttonBack, () => uiManager.HideWindow<NotInClanWindow>());
        SubscribeToEvent(buttonCreateClan, () => uiManager.ShowWindow<CreateClanWindow>(null, false));
        SubscribeToEvent(
            buttonClansRating, () => uiManager.ShowWindow<RatingWindow>(new RatingWindowOpenArgs(RatingWindow.WindowMode.clans)));
        SubscribeToEvent(RecomendedModeButton, () => ChangeMode(WindowShowState.Recomended));
        SubscribeToEvent(FindModeButton, () => ChangeMode(WindowShowState.Find));
        // Only stores the clans; the callback in LoadRecomendedClans draws them. Search results
        // have no such callback here, so their handler draws at once.
        Listen(Clans.recomendedClansUpdatedEvent, (_, clans) => recomendedClansModels = clans.value);
        Listen(Clans.findClansUpdatedEvent, (_, clans) =>
        {
            findedClansModels = clans.value;
            ShowList();
        });

        (recomendedClansModels, findedClansModels, mode) = ([], null, null);
        ChangeMode(WindowShowState.Recomended);
    }

    protected override void OnHide() => findItem.Hide();

    private void ChangeMode(WindowShowState newMode)
    {
        if (mode == newMode)
            return;
        mode = newMode;
        ShowList();
        // An empty list is requested again on each return to this tab; a filled one is reused.
        if (mode == WindowShowState.Recomended && recomendedClansModels.Count == 0)
            LoadRecomendedClans();
    }

    private void LoadRecomendedClans()
    {
        // ShowList has just switched this notice on for the empty list, but until the answer comes
        // nobody knows that there are no clans.
        noRecomendedClans.SetActive(false);
        serverApiManager.clansRecomendedRequest.RequestRecomendedClans(
            checkout.Wait(_ => ShowList(), ifFailed: InGameWindowType.someWrong));
    }

    /// <summary>
    /// Reads the current mode, so a recommendation answer that arrives after a switch to the search
    /// only redraws the search tab.
    /// </summary>
    private void ShowList()
    {
        var isSearching = mode == WindowShowState.Find;
        (FindModeButton.Value, RecomendedModeButton.Value) = (isSearching, !isSearching);
        findItem.Root.SetActive(isSearching);
        findItem.Show();
        noRecomendedClans.SetActive(!isSearching && recomendedClansModels.Count == 0);
        searchHint.SetActive(isSearching && findedClansModels is null);
        // An empty list means a search without results, while null means no answer yet and shows
        // the hint instead.
        nothingFound.SetActive(isSearching && findedClansModels is []);
        var clans = isSearching ? findedClansModels ?? [] : recomendedClansModels;
        recomendedClansItems.Show(clans, (row, clan) => row.Show(new RecomendedClanRowItemArgs(clan)));
        recomendedClansScroll.ResetPosition();
    }
}
