/*
 * Follows chests through their states, from waiting to unlocking, ready and opened, in the lobby's
 * slots, in ChestWindow and on the local server. A test arranges the player's chests, presses a
 * slot's button to open the window, acts there, and compares the screen with the server's player
 * or the number of requests sent. Lost, late or refused answers, restarts and a wrong clock are
 * brought in between those steps. AtReadyChest is the common start for tests that open a chest
 * straight away.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Lobby.Chests;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.Harness;
using Cellmunch.LocalServer.Chests;

namespace Cellmunch.Scenarios.Lobby.Prizes;

public sealed class ChestTests : PrizeScenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_state_has_its_slot_and_its_window(string language)
    {
        // NoChests clears the slots first. The last two chests are given no state; between them
        // they supply the CanUnlock and Locked slots that the loop presses.
        var game = Lobby(language, player => player.NoChests()
            .Chest("golden", ChestState.CanOpen).Chest("silver", ChestState.Unlocking).Chest("golden").Chest("wooden"));
        game.Snap("start_game_window-chests");
        (string State, string Picture)[] states =
            [("CanUnlock", ""), ("Locked", "-locked"), ("Unlocking", "-unlocking"), ("CanOpen", "-ready")];
        foreach (var (state, picture) in states)
        {
            game.Press("_btn" + state);
            game.WaitFor<ChestWindow>();
            game.Snap("chest_window" + picture);
            Assert.Equal(6, game.Views<ChestPrizeWidget>().Count);
            // Comparing with the state checks both directions: the button works in its own state
            // and is disabled in the other three.
            Assert.Equal(state == "CanUnlock", game.CanPress("_buttonCanUnlock"));
            Assert.Equal(state == "CanOpen", game.CanPress("_buttonCanOpen"));
            game.Press("Close");
        }
    }

    [Fact]
    public void An_unlock_makes_way_for_the_next_chest_at_once()
    {
        var game = Lobby(player: player => player.NoChests().Chest("silver").Chest("wooden"));
        game.Press("_btnCanUnlock");
        game.WaitFor<ChestWindow>();
        game.Press("_buttonCanUnlock");
        game.Press("Close");

        // The silver chest is still counting down while the wooden one already offers its own
        // unlock.
        Assert.True(game.CanPress("_btnUnlocking") && game.CanPress("_btnCanUnlock"));
    }

    [Fact]
    public void The_timer_outlasts_a_restart_and_readies_the_chest_by_itself()
    {
        var game = Lobby(player: player => player.NoChests().Chest("silver"));
        game.Press("_btnCanUnlock");
        game.WaitFor<ChestWindow>();
        // The helper holds the answer back for 0.4 s, so the second click falls while the first
        // request is pending and must not send another.
        DoubleClick(game, "_buttonCanUnlock", "chests/unlock");
        Assert.Equal(1, game.Sent("chests/unlock"));
        game.Skip(TimeSpan.FromSeconds(90));
        Assert.StartsWith("1", game.Widget<Label>("_labelTimer").Text);

        game.Restart().ToLobby();
        Assert.True(game.CanPress("_btnUnlocking"));
        // With the 90 s before the restart this makes 165 s. The wait below allows 16 more, so the
        // chest has to be ready about 181 s after its unlock, in a window that stays open
        // meanwhile.
        game.Skip(TimeSpan.FromSeconds(75));
        game.Press("_btnUnlocking");
        game.WaitUntil(() => game.CanPress("_buttonCanOpen"), seconds: 16);
        game.Press("_buttonCanOpen");
        game.WaitFor<ChestResultWindow>();
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Opening_shows_what_was_won_and_leads_back_to_the_lobby(string language)
    {
        var game = AtReadyChest(language);
        DoubleClick(game, "_buttonCanOpen", "chests/open");
        game.WaitFor<ChestResultWindow>();
        game.Run(0.8);
        game.Snap("chest_result_window");
        // AtReadyChest starts the player with no coins or pearls, so the whole balance is what the
        // chest gave.
        var won = game.Coins;
        Assert.InRange(won, 400, 700);
        Assert.True(game.Sees($"#{won}") && game.Sees($"#{game.ServerPlayer.Wallet["pearl"]}") && Confetti(game) > 0);

        game.Press("_buttonOk");
        game.WaitFor<StartGameWindow>();
        Assert.Equal(1, game.Sent("chests/open"));
        game.Restart().ToLobby();
        Assert.Equal((won, 4), (game.Coins, game.Find<Widget>("_divBackgroundHolder").Count()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_opening_whose_answer_is_lost_leaves_the_lobby_as_the_server_has_it_and_is_told_so(bool reachedServer)
    {
        var game = AtReadyChest();
        // Cut loses the answer after the server has opened the chest; the "<html>" answer stands
        // in for the server's, which never handles the request.
        game.Wire.Break("chests/open", reachedServer ? NetworkFault.Cut : NetworkFault.Answer("<html>"));
        game.Press("_buttonCanOpen");
        game.WaitFor<StartGameWindow>();
        game.Settle();
        // If the server opened the chest, its coins arrive and the slot is no longer ready; if
        // not, the balance stays 0 and the chest can still be opened.
        Assert.Equal((reachedServer, !reachedServer), (game.Coins > 0, game.CanPress("_btnCanOpen")));
        Assert.Equal(!reachedServer, game.Sees(NoInternet));
        game.ExpectError("OpenChestRequest");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_chest_readied_early_by_a_clock_set_ahead_is_refused_as_such_and_gets_its_timer_back(string language)
    {
        var game = Lobby(language, player => player.NoChests().Chest("silver", ChestState.Unlocking));
        game.Skip(TimeSpan.FromSeconds(60));
        Assert.True(game.CanPress("_btnUnlocking"));

        // Only the game's clock jumps, so the slot looks ready while the server still counts the
        // chest as unlocking and refuses to open it.
        game.Host.ClockSetAhead = TimeSpan.FromMinutes(10);
        game.Step();
        game.Press("_btnCanOpen");
        game.WaitFor<ChestWindow>();
        game.Press("_buttonCanOpen");

        game.WaitForText("[ingame_notification_error_open_chest]");
        Assert.False(game.Sees(NoInternet));
        game.WaitFor<StartGameWindow>();
        game.Snap("in_game_notification_window-chest");
        Assert.True(game.CanPress("_btnUnlocking"));
        Assert.StartsWith("1", game.Widget<Label>("_labelTimer").Text);

        // Together with the 60 s skipped at the start, 180 s have now really passed, and the
        // server accepts the opening.
        game.Skip(TimeSpan.FromSeconds(120));
        game.Press("_btnCanOpen");
        game.Press("_buttonCanOpen", within: game.WaitFor<ChestWindow>());
        game.WaitFor<ChestResultWindow>();
    }

    [Fact]
    public void A_stalled_unlock_can_be_tried_again()
    {
        var game = Lobby();
        game.Press("_btnCanUnlock");
        game.Wire.Break("chests/unlock", NetworkFault.Stall);
        game.Press("_buttonCanUnlock");
        // The answer never comes, so the loading popup has to give up by itself before the button
        // can be pressed again.
        game.WaitForClose<LoadingWindow>(seconds: 90);
        game.ExpectWarning("UnlockChestRequest");

        game.Wire.Faults = null;
        game.Press("_buttonCanUnlock");
        Assert.True(game.Sees("[chest_window_unlocking]"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(6, false)]
    [InlineData(1, true)]
    [InlineData(6, true)]
    public void A_late_answer_for_one_chest_leaves_the_next_chest_shown_in_the_window_alone(double late, bool isRefused)
    {
        var game = Lobby(player: player => player.Coins(0).NoChests().Chest("silver", ChestState.CanOpen).Chest("golden"));
        game.Press("_btnCanOpen");
        game.WaitFor<ChestWindow>();
        // Takes the silver chest, at index 0, away on the server alone. The game still shows it as
        // ready, and its opening request is refused.
        if (isRefused)
            game.Server.Store.Run(tx => tx.Players.Find(game.Models.userInfoModel.serverUserId)!.Chests.RemoveAt(0));
        game.Wire.Break("chests/open", NetworkFault.Delay(late));
        game.Press("_buttonCanOpen");

        // Another wait's end takes the loading popup away, and the player goes on to the golden chest, which takes some
        // 2 s: an answer 1 s late meets the window on its way, one 6 s late meets the golden chest's showing.
        game.UI.HidePopup<LoadingWindow>();
        game.Press("Close");
        game.Press("_btnCanUnlock");
        game.WaitFor<ChestWindow>();
        // Runs one second beyond the delay, 2 s or 7 s in all, so that the late answer has arrived
        // before anything is checked.
        game.Run(late + 1);
        game.Settle();

        Assert.Equal(1, game.Sent("chests/open"));
        Assert.True(game.IsShown<ChestWindow>() && game.CanPress("_buttonCanUnlock"));
        Assert.True(game.Sees("Golden chest") && !game.Sees("Silver chest"));
        Assert.False(game.IsShown<ChestResultWindow>());
        Assert.False(game.Sees("[ingame_notification_error_open_chest]") || game.Sees(NoInternet));
        // A refused opening leaves the 0 coins of the start. An accepted one still credits its
        // coins, although its result window is not shown.
        Assert.Equal(isRefused ? 0 : game.ServerPlayer.Wallet["coins"], game.Coins);
        Assert.True(isRefused || game.Coins > 0);
    }

    /// <summary>
    /// Returns with ChestWindow open on the only chest. Coins and pearls start at 0 so that later
    /// balances equal the winnings.
    /// </summary>
    private GameDriver AtReadyChest(string language = "en")
    {
        var game = Lobby(language, player => player.Coins(0).Currency("pearl", 0).NoChests().Chest("golden", ChestState.CanOpen));
        game.Press("_btnCanOpen");
        game.WaitFor<ChestWindow>();
        return game;
    }
}
