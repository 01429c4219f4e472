/*
 * Presses Escape and Enter and checks that one layer alone answers, whether that is a window, a
 * native dialog, a video or a panel. Private helpers bring the game to the wanted state and return
 * it with checks as functions, because a theory has to ask them after the key, and some before it
 * too. What a check compares is the state that the layer's own button would leave, including the
 * requests sent to the server. Keys go in through the host, and the game then settles before
 * anything is asserted.
 */
using Cellmunch.Engine.Inputs;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Battle.Hud;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Lobby.Awards;
using Cellmunch.Game.Lobby.Chests;
using Cellmunch.Game.Lobby.FreeCoins;
using Cellmunch.Game.Lobby.Inventory;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Lobby.Nickname;
using Cellmunch.Game.Lobby.Results;
using Cellmunch.Game.Lobby.Settings;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.UI.Windows;
using Cellmunch.Harness;
using Cellmunch.LocalServer.Chests;
using Cellmunch.LocalServer.Staging;
using Cellmunch.Scenarios.Lobby.Inventory;

namespace Cellmunch.Scenarios.UI;

public sealed class DesktopKeyTests : Scenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void Escape_presses_the_close_button_of_the_window_on_top_and_leaves_a_window_without_one(string language)
    {
        var game = Lobby(language);
        game.Press("settingsButton");
        game.WaitFor<SettingWindow>();
        Escape(game);
        Assert.True(game.IsShown<StartGameWindow>());
        // The lobby has no close button, so this second Escape must change nothing.
        Escape(game);
        Assert.True(game.IsShown<StartGameWindow>());

        // A field takes the first Escape, which only leaves it; the second closes the window, saving as its button does.
        game.Press("openEditNameButton");
        game.Type("_input", "Marble");
        Escape(game);
        Assert.True(game.IsShown<UserNameWindow>());
        Assert.False(game.Widget<InputField>("_input").IsFocused);
        Escape(game);
        Assert.True(game.IsShown<StartGameWindow>());
        // The typed name reaching the model shows that Escape went the way of the close button and
        // did not just hide the window.
        Assert.Equal("Marble", game.Models.userInfoModel.userName);
    }

    [Theory]
    [InlineData("sign-in over a window")]
    [InlineData("sign-in on the first screen")]
    [InlineData("video")]
    [InlineData("booster panel")]
    public void Escape_answers_the_layer_on_top_alone_as_its_way_out_does(string layer)
    {
        // Each helper returns a check that the layer is up and a check of what its own way out
        // leaves behind. The second one catches an Escape that also closes the window underneath.
        var (game, isOnTop, isAsLeft) = layer switch
        {
            "sign-in over a window" => SignIn(Lobby(), "_socialButton", "_btnConnect"),
            "sign-in on the first screen" => SignIn(LoginOffer(Launch()), "loginButton"),
            "video" => Video(Lobby(player: player => player.Coins(0))),
            _ => BoosterPanel(Lobby().ToBoosters()),
        };
        Assert.True(isOnTop());

        Escape(game);

        Assert.False(isOnTop());
        Assert.True(isAsLeft());
    }

    [Theory]
    [InlineData("daily award")]
    [InlineData("games award")]
    [InlineData("chest result")]
    [InlineData("battle results")]
    [InlineData("battle results without coins")]
    [InlineData("sign-in")]
    public void Enter_presses_the_one_main_button_of_what_is_on_top(string window)
    {
        var (game, isTaken) = window switch
        {
            "daily award" => Award<DailyAwardWindow>(player => player.DailyStep(3), "api/online/reward"),
            "games award" => Award<GamesAwardWindow>(player => player.Battles(30, milestoneTaken: 10), "api/noob/reward"),
            "chest result" => ChestResult(Lobby(player: player => player.NoChests().Chest("golden", ChestState.CanOpen))),
            "battle results" => BattleResults(coins: 24),
            "battle results without coins" => BattleResults(coins: 0),
            _ => SignInDialog(Lobby()),
        };
        // Asked before the key as well, so that a check which is true from the start cannot pass.
        Assert.False(isTaken());

        game.Host.PressKeys(Key.Enter);
        game.Settle();

        Assert.True(isTaken());
    }

    [Theory]
    [InlineData("reminder", Key.Enter)]
    [InlineData("reminder", Key.Escape)]
    [InlineData("mail notice", Key.Escape)]
    public void A_card_of_the_device_takes_no_key_which_goes_to_the_window_under_it(string card, Key key)
    {
        var (game, text, isAnswered) = card == "reminder" ? ReminderOverDailyAward(key) : MailNoticeOverSettings();
        Assert.True(game.Sees(text));

        game.Host.PressKeys(key);
        game.Settle();

        Assert.True(isAnswered());
        // The key was answered by the window below, and the card is still up. It goes with its own
        // dismiss button.
        Assert.True(game.Sees(text));
        game.Press("[device_dismiss]");
        Assert.False(game.Sees(text));
    }

    [Fact]
    public void Escape_in_a_battle_asks_whether_to_stop_and_in_the_question_plays_on()
    {
        var game = Lobby().ToBattle();
        Escape(game);
        Assert.True(game.IsShown<StopRoundWindow>());
        game.Snap("stop_round_window-escape");
        Escape(game);
        Assert.False(game.IsShown<StopRoundWindow>());
        Assert.True(game.IsPlaying);

        // The question is brought up again to end the battle through its yes button, which shows
        // that playing on left the way out working.
        Escape(game);
        game.Press("[stopRound_yes]");
        game.BackToLobby();
    }

    [Fact]
    public void Escape_held_through_start_up_breaks_nothing_and_the_lobby_comes()
    {
        var game = Launch();
        // Steps single frames without settling, so that an Escape falls into whatever start-up is
        // doing at that moment, for 300 frames on end.
        for (var frame = 0; frame < 300; frame++)
        {
            game.Host.PressKeys(Key.Escape);
            game.Step();
        }

        game.ToLobby();
    }

    // A sign-in that is turned down leaves the window that asked for it, which then closes by itself.
    private static (GameDriver, Func<bool>, Func<bool>) SignIn(GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
            game.Press(button);
        // The dialog belongs to the device and not to the game's windows, so it is looked for on
        // the native side.
        return (game, () => game.Native.IsShowingDialog, IsTurnedDown);

        bool IsTurnedDown()
        {
            // The window that asked needs time to close, so the lobby is waited for. Still not
            // being signed in is what tells a refusal from a success.
            game.WaitFor<StartGameWindow>();
            return !game.Get<SocialManager>().GetIsSocialAuthed();
        }
    }

    private static GameDriver LoginOffer(GameDriver game)
    {
        game.WaitForText("[vkSplash_offer]");
        return game;
    }

    // The card of the reminder for a week away greets a launch that the daily award greets too.
    private (GameDriver, string, Func<bool>) ReminderOverDailyAward(Key key)
    {
        var game = Lobby();
        // Eight days is past the week that the reminder needs. The restart makes the game greet
        // the player anew, with the daily award under the card.
        game.Clock.Advance(TimeSpan.FromDays(8));
        game.Arrange(player => player.DailyStep(3)).Restart();
        game.WaitUntil(() => game.State > GlobalFSMStates.InitAppState);
        game.Press("skipButton");
        game.WaitFor<DailyAwardWindow>();
        // Enter takes the award and so sends one claim, while Escape closes the window and sends
        // none. Both end in the lobby.
        var claims = key == Key.Enter ? 1 : 0;
        return (game, "[localNotification_usetReturn5]", () =>
            game.IsShown<StartGameWindow>() && game.Sent("api/online/reward") == claims
            && !game.Get<PlayerProfile>().IsActiveVipFor1Day);
    }

    private (GameDriver, string, Func<bool>) MailNoticeOverSettings()
    {
        var game = Lobby();
        // With no opener to hand the mail to, the support button ends in the notice that it was
        // saved, which is the card wanted here. Escape should then close the settings beneath it.
        game.Host.HasOpener = false;
        game.Press("settingsButton");
        game.Press("_btnSupport");
        return (game, "[device_mail_saved]", game.IsShown<StartGameWindow>);
    }

    private static (GameDriver, Func<bool>, Func<bool>) Video(GameDriver game)
    {
        game.Press("_freeCoinsWindow");
        game.Press("_btnAds");
        // The player starts with no coins, so a balance still at 0 shows that leaving the video
        // early paid nothing.
        return (game, () => game.Sees("[video_skip]"), () => game.IsShown<FreeCoinsWindow>() && game.Coins == 0);
    }

    private static (GameDriver, Func<bool>, Func<bool>) BoosterPanel(GameDriver game)
    {
        game.Press(game.Booster("1"));
        // The panel is part of the inventory window, so Escape must take away the panel and leave
        // that window open.
        return (game, () => game.Find<Widget>("_infoDiv").Any(), game.IsShown<InventoryWindow>);
    }

    /// <summary>
    /// The player has to be arranged before launch, since the award window comes up on the way into
    /// the lobby. Exactly one claim must be sent: none would mean that Enter only closed the
    /// window, two that it was pressed twice.
    /// </summary>
    private (GameDriver, Func<bool>) Award<T>(Action<PlayerSetup> player, string claim) where T : BaseWindow
    {
        var game = Launch(new() { Player = player });
        game.WaitUntil(() => game.State > GlobalFSMStates.InitAppState);
        game.Press("skipButton");
        game.WaitFor<T>();
        return (game, () => game.Sent(claim) == 1 && game.IsShown<StartGameWindow>());
    }

    private static (GameDriver, Func<bool>) ChestResult(GameDriver game)
    {
        game.Press("_btnCanOpen");
        game.Press("_buttonCanOpen");
        game.WaitFor<ChestResultWindow>();
        return (game, game.IsShown<StartGameWindow>);
    }

    // Enter goes on from the results, and doubles nothing.
    private (GameDriver, Func<bool>) BattleResults(int coins)
    {
        var game = Lobby().ToBattle();
        game.Room.Calm();
        game.Room.Arrange((_, player) => player.Tally.Coins = coins);
        game.StopBattle().WaitFor<DoubleCoinsWindow>();
        // The button for taking the coins is there only when some were won. With 0 the window
        // still comes, and Enter must find its main button there too.
        Assert.Equal(coins > 0, game.Sees("[double_coins_window_take]"));
        // No dialog and no addcoins request together show that Enter did not choose the doubling.
        return (game, () => game.IsShown<StartGameWindow>() && !game.Native.IsShowingDialog && game.Sent("mobile/addcoins") == 0);
    }

    private static (GameDriver, Func<bool>) SignInDialog(GameDriver game)
    {
        game.Press("_socialButton");
        game.Press("_btnConnect");
        // The dialog being gone is not enough, as Escape closes it too; Enter has to leave the
        // player signed in.
        return (game, () => !game.Native.IsShowingDialog && game.Get<SocialManager>().GetIsSocialAuthed());
    }

    /// <summary>
    /// Settles after the key, so that callers can assert at once on what the press led to.
    /// </summary>
    private static void Escape(GameDriver game)
    {
        game.Host.PressKeys(Key.Escape);
        game.Settle();
    }
}
