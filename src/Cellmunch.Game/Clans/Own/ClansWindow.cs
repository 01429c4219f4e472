/*
 * Drives the own clan's window from the request to the switching of tabs. OnShow hides the content
 * and asks for the clan; a successful answer reveals it, subscribes the buttons, shows the header,
 * follows clan updates and opens the tab kept in curWinMode. OnMyClanUpdated then redraws the
 * header, the tab bar and the request badge from the clan model, or closes the window when the
 * clan is gone from it.
 */
using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Clans.Own;

public sealed record ClansWindowOpenArgs(ClansWindow.WindowMode showingState) : BaseWindowOpenArgs;

public sealed record ClansContentWidgetArgs : BaseWidgetShowArgs;

/// <summary>
/// The player's own clan: its war, its members and, for managers, the join requests. Fetched anew on every show.
/// </summary>
[WindowTemplate("clans_window")]
public sealed partial class ClansWindow : BaseClanWindow
{
    private WindowMode curWinMode;

    public enum WindowMode { Battle, Members, Recruits }

    /// <summary>
    /// Built on each access, because the widgets exist only once Layout has assigned them.
    /// </summary>
    private (WindowMode Mode, BaseClanWidget Tab)[] Tabs =>
        [(WindowMode.Recruits, recruitWidget), (WindowMode.Members, memberWidget), (WindowMode.Battle, battleWidget)];

    /// <summary>
    /// War and members have a button in each bar, while the join requests have one in the managers'
    /// bar alone. Both bars are kept in step, so the right tab is still marked when a change of
    /// role swaps them.
    /// </summary>
    private (WindowMode Mode, Toggle Button)[] TabButtons =>
    [
        (WindowMode.Battle, buttonBattle_forManagers), (WindowMode.Battle, buttonBattle_forMembers),
        (WindowMode.Members, buttonMembers_forManagers), (WindowMode.Members, buttonMembers_forMembers),
        (WindowMode.Recruits, buttonRecruits_forManagers),
    ];

    public void ChangeWinMode(WindowMode newMode)
    {
        // Remembers the tab, then shows its content and hides the others. Toggles are set here as
        // well, so a change made from code marks the same tab as a click.
        curWinMode = newMode;
        foreach (var (mode, tab) in Tabs)
            tab.ChangeWinPartVisibility(mode == newMode);
        foreach (var (mode, button) in TabButtons)
            button.Value = mode == newMode;
    }

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        HideBubbles();
        content.SetActive(false);
        buttonBack.SetActive(false);
        // Only stored for now; OnClanInfo opens this tab once the clan has arrived. The war tab is
        // the default.
        curWinMode = (args as ClansWindowOpenArgs)?.showingState ?? WindowMode.Battle;
        serverApiManager.clansInfoRequest.RequestClanInfo(
            Clans.myClanId, checkout.Wait(OnClanInfo));
    }

    protected override void OnHide()
    {
        // The header and the tabs are widgets with their own show and hide, so each is hidden
        // explicitly along with the window.
        baseClanInfo.Hide();
        foreach (var (_, tab) in Tabs)
            tab.ChangeWinPartVisibility(false);
    }

    private void OnClanInfo(ServerRequestArgs answer)
    {
        // The answer may come after the player has left; showing widgets and subscribing buttons
        // then would act on a hidden window.
        if (!IsShown)
            return;
        if (!answer.isSuccess)
        {
            // The notice outlives the window, which has nothing to show.
            uiManager.ShowInGameNotificationPopup(null, InGameWindowType.someWrong);
            Close();
            return;
        }

        content.SetActive(true);
        buttonBack.SetActive(true);
        SubscribeToEvent(buttonBack, Close);
        foreach (var (mode, button) in TabButtons)
            SubscribeToEvent(button, () => ChangeWinMode(mode));
        // This picks the header's buttons only; its clan comes through Setup in OnMyClanUpdated.
        baseClanInfo.Show(new BaseClanInfoWidgetArgs(BaseClanInfoWidget.WindowType.clansMain));
        Follow(Clans.myClanUpdateEvent, OnMyClanUpdated);
        // No tab is shown before this point, as the war views expect the clan's full information
        // to be in the model.
        ChangeWinMode(curWinMode);
    }

    // The tab bar is chosen here, as an owner who hands the clan over may stop being a manager.
    private void OnMyClanUpdated()
    {
        // Without full information there is no clan to show, so the window closes.
        if (Clans.myClanFullInfo is not { } info)
        {
            Close();
            return;
        }

        // The summary is preferred, and the clan inside the full information stands in when there
        // is none.
        baseClanInfo.Setup(Clans.myClanShortInfo ?? info.clan);
        topPanelManagers.SetActive(info.IsRecruiter);
        topPanelMembers.SetActive(!info.IsRecruiter);
        recruitsBadge.SetActive(info.requestsCount > 0);
        labelRecuitsCount.Text = $"{info.requestsCount}";
    }

    private void Close() => uiManager.HideWindow<ClansWindow>();
}
