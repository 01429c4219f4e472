/*
 * Plays a battle to its end and checks the screens that follow: results and level bar, doubling of
 * coins, chest, award and video notice. Most tests build a player with Lobby and hand the driver
 * to Fight, which fixes the battle's mass and coins, kills the player and returns once play has
 * stopped. The test then waits for the window that is due, presses its buttons and waits for
 * StartGameWindow. The one GameDriver carries the state throughout, so balances have to be read
 * before the press that changes them.
 */
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Lobby.Awards;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Lobby.Results;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.UI.Kit;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Lobby.Prizes;

public sealed class BattleResultTests : PrizeScenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_results_show_the_gains_and_move_the_level_bar(string language)
    {
        // The extra 100 puts the player 100 points into level 4, and the experience text and both
        // bar checks below count from there.
        var game = Lobby(language, player => player.Level(4).WearingHat("2").WearingTie("4").With(p => p.Experience += 100));
        var definitions = game.Get<DefinitionsManager>();
        // Takes the last avatar of the "open" pack whose needLevel is 4 or less, so that a level 4
        // player may wear it.
        var avatar = definitions.avatarsDefinition.avatarsPacks["open"].avatarsInPack
            .Last(avatar => avatar.Value.needLevel <= 4).Key;
        game.Models.skinPacksModel.SetAvatarId(avatar);
        // Read before the battle, so that MaxLocalExp is the length of the level the player starts
        // in.
        var level = game.Models.userInfoModel.CurrentLevel;
        Fight(game).WaitFor<DoubleCoinsWindow>();
        game.Run(1);
        game.Snap("double_coins_window");
        Assert.Equal(
            [definitions.avatarsDefinition.avatars[avatar].imageURL, definitions.hatsDefinitions.hats["2"].image, definitions.tiesDefinitions.ties["4"].imageURL],
            new[] { "avatarImage", "hatTexture", "tieTexture" }.Select(part => game.Widget<Picture>(part).ResourceName));
        var (experience, coins) = (game.Battle.battleExperience.Value, game.Battle.battleCoins.Value);
        Assert.True(experience > 0 && coins > 0);
        // With 30 experience and 24 coins won, the texts sought are "+30", "24", "+24", "[4]",
        // "[5]" and "130/" followed by the level's length.
        string[] texts = [$"+{experience}", $"{coins}", $"+{coins}", "[4]", "[5]", $"{100 + experience}/{level.MaxLocalExp}"];
        // Except leaves the expected texts that are not on screen, so a failure lists what is
        // missing; other texts on screen don't matter.
        Assert.Empty(texts.Except(game.Texts));
        // The bar has two parts, both as shares of the level: _progressPrev stays at the 100
        // points held before, while _progressCurr includes the battle's gain.
        Assert.Equal(100f / level.MaxLocalExp, Bar(game, "_progressPrev"), 0.001);
        Assert.Equal((100f + experience) / level.MaxLocalExp, Bar(game, "_progressCurr"), 0.001);
        Assert.False(game.Sees("[battle_result_new_level]"));
        game.Press("[battle_result_next]");
        game.WaitFor<StartGameWindow>();
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_new_level_fills_from_empty_and_no_coins_leave_nothing_to_double(string language)
    {
        // One point less than Level(3) gives leaves the player just under a level boundary, so
        // whatever experience the battle brings crosses it.
        var game = Lobby(language, player => player.Level(3).With(p => p.Experience--));
        Fight(game, withCoins: false).WaitFor<DoubleCoinsWindow>();
        game.Run(0.6);
        game.Snap("double_coins_window-new_level");
        Assert.True(game.Sees("[battle_result_new_level]") && game.Sees("[double_coins_window_no_coins]"));
        // Nothing of the new level was held before the battle, so the earlier part of the bar is
        // 0. With no coins won, _btnTake is disabled and the window is left by _btnNextNoCoins.
        Assert.Equal((0, false), (Bar(game, "_progressPrev"), game.CanPress("_btnTake")));
        game.Press("_btnNextNoCoins");
        game.WaitFor<StartGameWindow>();
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_new_chest_takes_the_place_of_the_coins(string language)
    {
        var game = Fight(Lobby(language, player => player.Level(4)));
        // The chest is added once the battle is over but before the results are awaited, so it
        // decides which window comes up.
        game.Arrange(player => player.Chest("silver")).WaitFor<EndRoundChestWindow>();
        game.Run(0.6);
        game.Snap("end_round_chest_window");
        Assert.Equal("i/chests/silver.png", game.Widget<Picture>("_texttureChest").ResourceName);
        game.Press("_btnTake");
        game.WaitFor<StartGameWindow>();
    }

    [Fact]
    public void A_wall_post_doubles_the_coins_for_good()
    {
        var game = Fight(Lobby().SignIn());
        game.WaitFor<DoubleCoinsWindow>();
        // Worked out before the press, because the grant changes game.Coins: with 1000 held and 24
        // won, 1024 is expected.
        var doubled = game.Coins + game.Battle.battleCoins.Value;
        game.Press("_btnTake");
        game.ConfirmDialog();
        game.WaitFor<StartGameWindow>();
        Assert.Equal((doubled, 1), (game.Coins, game.Get<PlayerProfile>().GetSocialDoubleCoinsShowdTime()));
        // The restart reads the balance anew, which shows that the grant was stored and not just
        // added on screen.
        Assert.Equal(doubled, game.Restart().ToLobby().Coins);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_results_stop_asking_for_a_sign_in_once_the_player_has_signed_in_over_them(string language)
    {
        // The offer to connect closed behind its sign-in dialog, which the player answers over the results.
        var game = Fight(Launch(new() { Language = language, SocialOffersDue = true }).ToLobby());
        game.WaitFor<NoSocialWindow>();
        game.Press("_btnConnect");
        // Closes the offer without answering the dialog that _btnConnect raised, so the results
        // open while the player is still signed out.
        game.UI.HideWindow<NoSocialWindow>(true);
        game.WaitFor<DoubleCoinsWindow>();
        Assert.True(game.Sees("[double_coins_window_needs_account]"));
        game.Snap("double_coins_window-signed_out");

        // This answers the sign-in dialog left open above, not a dialog of the results window.
        // Settle then lets the sign-in finish before the window is checked.
        game.ConfirmDialog();
        game.Settle();

        Assert.False(game.Sees("[double_coins_window_needs_account]"));
        game.Snap("double_coins_window-signed_in");
        var doubled = game.Coins + game.Battle.battleCoins.Value;
        game.Press("_btnTake");
        game.ConfirmDialog();
        game.WaitFor<StartGameWindow>();
        Assert.Equal(doubled, game.Coins);
    }

    /// <summary>
    /// Null means that the player cancels the post; otherwise the named request is refused. A
    /// refused mobile/getsalt stops the sequence before mobile/addcoins, hence 0 grants, while a
    /// refused mobile/addcoins has itself been sent, hence 1.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("mobile/getsalt", 0)]
    [InlineData("mobile/addcoins", 1)]
    public void A_cancelled_post_or_a_refused_request_doubles_nothing(string? refused, int grantsSent)
    {
        var game = Fight(Lobby().SignIn());
        game.WaitFor<DoubleCoinsWindow>();
        var coins = game.Coins;
        game.Press("_btnTake");
        if (refused is null)
        {
            game.CancelDialog();
        }
        else
        {
            // The fault has to be in place before the dialog is confirmed, since confirming starts
            // the requests.
            game.Wire.Break(refused, Refusal);
            game.ConfirmDialog();
            game.WaitForText(SomethingWrong);
        }
        game.WaitFor<StartGameWindow>();
        Assert.Equal((coins, grantsSent), (game.Coins, game.Sent("mobile/addcoins")));
    }

    [Fact]
    public void The_tenth_battle_brings_its_award_before_the_results()
    {
        // Nine battles already counted make this one the tenth.
        var game = Lobby(player: player => player.Battles(9)).ToBattle();
        game.Room.Calm();
        game.Run(42);
        game.StopBattle().WaitFor<GamesAwardWindow>();
        // Read while the award is still waiting to be taken, so the difference of 500 checked
        // below is the award alone.
        var coins = game.Coins;
        game.Press("_btnTake");
        game.WaitFor<DoubleCoinsWindow>();
        Assert.Equal(coins + 500, game.Coins);
    }

    /// <summary>
    /// The answer is true only when another video is ready and btnAllow is pressed; with none
    /// ready, the same button reports false.
    /// </summary>
    [Theory]
    [InlineData("en", true, "btnAllow", true)]
    [InlineData("ru", true, "btnClose", false)]
    [InlineData("en", false, "btnAllow", false)]
    public void The_video_notice_reports_once_whether_another_is_wanted(string language, bool isReady, string button, bool wanted)
    {
        // Each call of the callback adds an entry, so comparing the whole list with a single value
        // also proves that it was called just once.
        var (game, answers) = (Lobby(language), new List<bool>());
        game.UI.ShowWindow<EndBattleAdsShowedWindow>(new EndBattleAdsShowedWindowOpenArgs(isReady, answers.Add));
        game.WaitFor<EndBattleAdsShowedWindow>();
        game.Snap(isReady ? "end_battle_ads_showed_window" : "end_battle_ads_showed_window-last");
        game.Press(button);
        game.WaitFor<StartGameWindow>();
        Assert.Equal([wanted], answers);
    }

    private static float Bar(GameDriver game, string name) => game.Widget<ProgressBar>(name).Value;

    private static GameDriver Fight(GameDriver game, bool withCoins = true)
    {
        game.ToBattle().Room.Calm();
        game.Room.Feed(200);
        // Overwrites the tally after the feeding, so the results don't depend on what was eaten;
        // zero coins produce the window with nothing to double.
        game.Room.Arrange((_, player) => (player.Tally.MassEaten, player.Tally.Coins) = (300, withCoins ? 24 : 0));
        game.Run(2);
        game.Room.KillPlayer();
        game.WaitUntil(() => !game.IsPlaying);
        return game;
    }
}
