/*
 * Checks the window manager's rules: which window comes back after a close, what happens when
 * requests overlap, and which windows are refused. Requests go straight to the manager, often
 * several before the next frame, and the game then runs long enough for animations to end. The
 * outcome is mostly read from the windows whose content is active, not from what the manager
 * reports. Where a window is refused, its wait must be done as well, or a routine waiting for the
 * close would hang.
 */
using Cellmunch.Game.Battle.Hud;
using Cellmunch.Game.Lobby.Inventory.Ties;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Lobby.Settings;
using Cellmunch.Game.Lobby.Vip;
using Cellmunch.Game.UI.Notices;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.Game.UI.Windows;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.UI;

public sealed class WindowManagerTests : Scenario
{
    [Theory]
    [InlineData(true, typeof(VipWindow))]
    [InlineData(false, typeof(StartGameWindow))]
    public void Closing_a_window_brings_back_the_last_one_that_was_remembered(bool remember, Type comesBack)
    {
        var game = Lobby();
        game.UI.ShowWindow<VipWindow>();
        game.WaitFor<VipWindow>();
        // The flag decides whether the VIP window is remembered when the settings replace it. If
        // not, closing goes one further back, to the lobby.
        game.UI.ShowWindow<SettingWindow>(null, remember);
        game.WaitFor<SettingWindow>();

        game.Press("Close");
        game.Run(1);

        Assert.Equal([comesBack], WindowsOnScreen(game));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(8)]
    public void Overlapping_requests_leave_one_window_and_a_way_back(int framesApart)
    {
        var game = Lobby();
        game.UI.ShowWindow<VipWindow>();
        // With 0 both requests fall into the same frame; with 2 or 8 the second comes a few frames
        // after the first.
        game.Step(framesApart);
        game.UI.ShowWindow<SettingWindow>();

        // The first close leads from the settings back to the VIP window, the second from there to
        // the lobby. In between there must be one window, neither two nor none.
        for (var open = 2; open > 0; open--)
        {
            game.Run(1);
            Assert.Single(WindowsOnScreen(game));
            game.Press("Close");
        }
        game.WaitFor<StartGameWindow>();
    }

    [Fact]
    public void A_window_that_is_closed_and_opened_in_one_frame_comes_back()
    {
        var game = Lobby();

        game.UI.HideWindow<StartGameWindow>();
        // The second hide is deliberate: asking twice must not undo the show that follows.
        game.UI.HideWindow<StartGameWindow>();
        game.UI.ShowWindow<StartGameWindow>();
        game.Run(1);

        Assert.Equal([typeof(StartGameWindow)], WindowsOnScreen(game));
    }

    [Fact]
    public void A_window_that_closes_itself_while_opening_gives_the_lobby_back()
    {
        var game = Lobby();

        // Plain base arguments are not what this window needs, so it logs an error and closes
        // itself while still opening.
        game.UI.ShowWindow<CustomNotificationWindow>(new BaseWindowOpenArgs());
        game.Run(1.5);

        game.ExpectError("opening args null or not");
        Assert.Equal([typeof(StartGameWindow)], WindowsOnScreen(game));
    }

    [Fact]
    public void A_window_without_a_template_leaves_the_layer_as_it_was()
    {
        var game = Lobby();

        var closed = game.UI.ShowAndWait<Unlisted>();
        game.Run(1);

        game.ExpectError("uiMap not contains key Unlisted");
        // The wait is over although no window ever opened, so a routine that yields on it goes on.
        Assert.True(closed.IsDone);
        Assert.IsType<StartGameWindow>(game.UI.curOpenedWindow);
    }

    [Fact]
    public void A_window_that_a_late_answer_asks_for_stays_closed_and_keeps_no_routine_waiting_for_it()
    {
        var game = Lobby();

        WaitForCloseWindowCM? closed = null;
        // A window asked for inside this callback is refused, and the wait handed back is already
        // done.
        game.UI.OpeningNoWindow(() => closed = game.UI.ShowAndWait<VipWindow>());
        game.Run(1);

        Assert.True(closed!.IsDone);
        Assert.Equal([typeof(StartGameWindow)], WindowsOnScreen(game));
    }

    [Fact]
    public void In_a_battle_only_the_battle_s_own_and_the_system_s_windows_open()
    {
        var game = Lobby().ToBattle();

        var closed = game.UI.ShowAndWait<VipWindow>();
        // A popup is refused by returning false, a window by a wait that is already done. The
        // toast and the question about stopping are let through.
        Assert.False(game.UI.ShowPopup<TieInfoWindow>());
        game.UI.ShowInGameNotificationPopup(null, InGameWindowType.someWrong);
        game.Press("_stopRoundButton");
        game.Settle();

        Assert.True(closed.IsDone);
        Assert.Equal([typeof(BattleWindow), typeof(StopRoundWindow), typeof(InGameNotificationWindow)], WindowsOnScreen(game));
        game.Press("[stopRound_yes]");
        game.BackToLobby();
        // The same window that was refused in the battle opens again in the lobby, so the ban ends
        // with the battle.
        game.UI.ShowWindow<VipWindow>();
        game.WaitFor<VipWindow>();
    }

    [Theory]
    [InlineData("show hide", false)]
    [InlineData("show hide show", true)]
    [InlineData("show show", true)]
    [InlineData("show wait hide show", true)]
    [InlineData("show wait show hide", false)]
    public void The_last_request_decides_whether_the_busy_popup_is_up(string requests, bool isUp)
    {
        var game = Lobby();
        // Requests without a wait between them reach the manager in the same frame; "wait" gives
        // the popup a second to finish opening.
        foreach (var request in requests.Split(' '))
        {
            if (request == "show")
                game.UI.ShowPopup<LoadingWindow>();
            else if (request == "hide")
                game.UI.HidePopup<LoadingWindow>();
            else
                game.Run(1);
        }
        game.Run(1);

        Assert.Equal(isUp, game.IsShown<LoadingWindow>());
    }

    [Fact]
    public void A_toast_replaces_the_one_before_and_only_the_slow_connection_one_stays()
    {
        var game = Lobby();
        game.UI.ShowInGameNotificationPopup(null, InGameWindowType.slowInternet);
        // Ten seconds is well past the life of an ordinary toast, which is still up after 3.5
        // seconds and gone after 4.5, as the next one shows.
        game.Run(10);
        Assert.True(game.Sees("[inGameNotify_slowConnection_Desc]"));

        game.UI.ShowInGameNotificationPopup(null, InGameWindowType.cannotBuySlotLevel, 7);
        game.Run(3.5);
        Assert.True(game.Sees("You need level 7 for this."));
        game.Run(1);
        Assert.False(game.IsShown<InGameNotificationWindow>());

        // The type none has nothing to say, so no toast may appear.
        game.UI.ShowInGameNotificationPopup(null, InGameWindowType.none);
        game.Run(0.5);
        Assert.False(game.IsShown<InGameNotificationWindow>());
    }

    /// <summary>
    /// A view can exist while its window is hidden, so the "Window" child has to be active to
    /// count. The background screen is left out, as it is no window that a player opens.
    /// </summary>
    private static List<Type> WindowsOnScreen(GameDriver game) =>
    [
        .. game.Views<BaseWindow>()
            .Where(window => window is not BackGroundScreen && window.Owner.Child("Window")!.IsActive)
            .Select(window => window.GetType()),
    ];

    /// <summary>
    /// Stands in no prefab map, so the manager finds no template for it.
    /// </summary>
    private sealed class Unlisted : BaseWindow
    {
        protected override Engine.Widgets.Widget Layout() => new();
    }
}
