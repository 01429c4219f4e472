/*
 * Takes pictures of the start-up screens and of the general popups and notices, and checks how
 * each one gives control back, whether by continuing, by returning to the lobby or by quitting.
 * After start-up the windows are opened straight through game.UI, so no play is needed to bring
 * them about. WaitFor precedes the pictures of these windows, because opening one is not finished
 * when the call returns.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.UI.Notices;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.Game.UI.Windows;

namespace Cellmunch.Scenarios.Flow;

public sealed class SystemWindowTests : Scenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void Start_up_shows_its_progress_and_then_offers_the_login(string language)
    {
        var game = Launch(new() { Language = language, Player = player => player.Named("Amoeba") });
        // Holding back the login answer keeps the progress window up at a known point, with
        // exactly two steps ticked.
        game.Wire.Break("mobile/auth", NetworkFault.Delay(3));

        var progress = game.WaitFor<InitializeWindow>();
        Assert.Equal(2, progress.Owner.Tree().Count(node => node is Image { SpriteName: "icon_check", IsActive: true }));
        game.Snap("initialize_window");

        game.WaitUntil(() => game.CanPress("[vkSplash_login]"));
        game.Settle();
        game.Snap("splash_screen");

        game.Press("[vkSplash_skip]");
        game.WaitFor<StartGameWindow>();
        game.Snap("start_game_window");

        // With the main screen gone only the background is left, and it gets a picture of its own.
        game.UI.HideWindow<StartGameWindow>();
        game.WaitForClose<StartGameWindow>();
        game.Snap("back_ground_screen");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_busy_popup_keeps_the_pointer_from_the_lobby_and_a_toast_does_not(string language)
    {
        var game = Lobby(language);
        // The buttons are gathered before anything covers them, so both popups are judged against
        // the same list.
        var buttons = game.Root.Tree().OfType<Button>().Where(game.CanPress).ToList();
        Assert.NotEmpty(buttons);

        game.UI.ShowPopup<LoadingWindow>();
        game.WaitFor<LoadingWindow>();
        game.Snap("loading_window");
        Assert.DoesNotContain(buttons, game.CanPress);

        game.UI.HidePopup<LoadingWindow>();
        game.UI.ShowInGameNotificationPopup(null, InGameWindowType.noInternet);
        game.WaitFor<InGameNotificationWindow>();
        game.Snap("in_game_notification_window");
        // One button within reach is enough here, as the toast may lie over some of them; the busy
        // popup above had to block them all.
        Assert.Contains(buttons, game.CanPress);
        game.WaitForClose<InGameNotificationWindow>();
    }

    /// <summary>
    /// Each language takes a different button, so two cases cover both answers and both pictures.
    /// </summary>
    [Theory]
    [InlineData("en", "_btnAllow")]
    [InlineData("ru", "_btnClose")]
    public void Either_answer_to_the_notification_offer_continues_once(string language, string answer)
    {
        var game = Lobby(language);
        // A counter, unlike a flag, also shows a callback that runs twice.
        var continued = 0;

        game.UI.ShowPopup<NotificationWindow>(new BaseWindowOpenArgsCloseCallback(() => continued++));
        var offer = game.WaitFor<NotificationWindow>();
        game.Snap("notification_window");
        game.Press(answer, within: offer);

        Assert.Equal(1, continued);
        Assert.False(game.IsShown<NotificationWindow>());
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_message_gives_the_lobby_back_and_the_restart_notice_quits(string language)
    {
        var game = Lobby(language);
        var answers = new List<string>();

        game.UI.ShowWindow<CustomNotificationWindow>(new CustomNotificationWindow.CustomNotificationWindowOpenArgs(
            "[notification_window_title]", "[notification_window_text]", "[common_ok]", true, true,
            () => answers.Add("allowed"), () => answers.Add("closed")));
        game.WaitFor<CustomNotificationWindow>();
        game.Snap("custom_notification_window");
        game.Press("[common_ok]");
        game.WaitFor<StartGameWindow>();
        // Pressing OK closes the window as well, yet only the first callback may run; a "closed"
        // entry after "allowed" would fail here.
        Assert.Equal(["allowed"], answers);

        game.UI.ShowWindow<NeedRestartWindow>();
        game.WaitFor<NeedRestartWindow>();
        game.Snap("need_restart_window");
        game.Press("_btnOk");
        Assert.True(game.HasQuit);
    }
}
