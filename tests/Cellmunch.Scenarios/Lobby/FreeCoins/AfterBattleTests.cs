/*
 * Checks when a video follows a battle, what it pays and what the player is told if the payment
 * fails. The first scenario questions the rules object directly, while the others go through
 * PastTheResults, which sets the config, ends a battle and closes the results window. With
 * battleForceShowAds at 1 a video is due whatever the time played. Payments are measured against
 * the balance read just after PastTheResults.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Game.Device.Ads;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Lobby.FreeCoins;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Lobby.Results;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Lobby.FreeCoins;

public sealed class AfterBattleTests : Scenario
{
    [Fact]
    public void A_video_is_due_after_enough_play_and_not_again_before_the_interval()
    {
        var game = Lobby();
        var rules = game.Get<AdsManager>().adsAfterBattleRules;
        // Each call adds a battle and then asks for the verdict, so the order of the calls is part
        // of the test.
        bool IsDueAfter(float battleSeconds)
        {
            rules.BattleEnd(battleSeconds);
            return rules.CanShowAdsAfterBattle();
        }

        Assert.False(IsDueAfter(180));
        game.Skip(TimeSpan.FromMinutes(15));
        // Once the interval has passed even a one-second battle makes a video due. The 180 seconds
        // right after it do not, because the interval has begun again.
        Assert.Equal([true, false], [IsDueAfter(1), IsDueAfter(180)]);

        game.Host.App.SetPaused(true);
        game.Host.App.SetPaused(false);
        // No time is skipped after the trip to the background, yet the fourth battle makes a video
        // due: three give 537 seconds of play, four give 716.
        Assert.Equal([false, false, false, true], Enumerable.Repeat(179f, 4).Select(IsDueAfter).ToList());

        game.Skip(TimeSpan.FromMinutes(15));
        game.Arrange(player => player.VipForever());
        Assert.False(IsDueAfter(180));
        // The forced setting wins over VIP, which had just held the video back although the
        // interval was over.
        game.Get<AppConfigManager>().advConfig.battleForceShowAds = 1;
        Assert.True(IsDueAfter(1));
    }

    [Fact]
    public void Each_video_after_a_battle_pays_watched_or_not_until_the_player_has_had_enough()
    {
        var game = PastTheResults(Lobby(), config => config.advConfig.battleForceShowAds = 1);
        var coins = game.Coins;

        game.Press("btnAllow", within: game.WaitFor<EndBattleAdsShowedWindow>());
        game.Press("[video_skip]");
        game.Press("btnClose", within: game.WaitFor<EndBattleAdsShowedWindow>());

        game.WaitFor<StartGameWindow>();
        // Two payments of 30: the first video ran to its end and the second was skipped.
        Assert.Equal(coins + 2 * 30, game.Coins);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_failed_grant_is_told_of_and_still_offers_one_more_video(string language)
    {
        var game = PastTheResults(Lobby(language), config => config.advConfig.battleForceShowAds = 1);
        var coins = game.Coins;
        // The salt is asked for before the coins, so refusing it means that the server has paid
        // nothing.
        game.Wire.Break("getsalt", NetworkFault.Refuse);

        game.Press("[video_skip]");

        Assert.True(game.Sees(SomethingWrong));
        game.WaitFor<EndBattleAdsShowedWindow>();
        Assert.True(game.Sees("[end_battle_ads_window_unpaid]") && !game.Sees("[end_battle_ads_window_body]"));
        game.Snap("end_battle_ads_showed_window-unpaid");
        game.Press("btnAllow");
        // The network is mended while the second video is still playing, so only the first grant
        // is lost and the total grows by 30, not 60.
        game.Wire.Faults = null;
        game.Press("[video_skip]");
        game.Press("btnClose", within: game.WaitFor<EndBattleAdsShowedWindow>());
        game.WaitFor<StartGameWindow>();
        Assert.Equal(coins + 30, game.Coins);
        game.ExpectError("responce FAILED");
    }

    [Fact]
    public void A_grant_whose_answer_is_lost_after_the_server_paid_is_told_as_paid()
    {
        var game = PastTheResults(Lobby(), config => config.advConfig.battleForceShowAds = 1);
        var coins = game.Coins;
        // Cut loses the answer after the request has reached the server, whereas Refuse keeps the
        // request from it. The server has therefore paid, and both balances must agree below.
        game.Wire.Break("addcoins", NetworkFault.Cut);

        game.Press("[video_skip]");

        game.WaitFor<EndBattleAdsShowedWindow>();
        Assert.True(game.Sees("[end_battle_ads_window_body]") && !game.Sees("[end_battle_ads_window_unpaid]"));
        Assert.False(game.Sees(SomethingWrong));
        Assert.Equal((coins + 30, game.ServerPlayer.Wallet["coins"]), (game.Coins, game.Coins));
        game.ExpectError("responce FAILED");
    }

    /// <summary>
    /// The mail link is not opened, but the reward is paid and the window is marked as shown in
    /// both rows.
    /// </summary>
    [Theory]
    [InlineData("en", "https://store.example/app", true)]
    [InlineData("ru", "mailto:store@example.org", false)]
    public void The_request_for_a_rating_replaces_the_video_and_pays(string language, string link, bool isOpened)
    {
        var game = PastTheResults(Lobby(language), config =>
        {
            (config.advConfig.battleForceShowAds, config.platfirmMarketLink) = (1, link);
            // Zero for both limits lets the request appear after the very first battle.
            config.viralWindowConfig.rateWinShowAfterFirstStartMinutes = 0;
            config.viralWindowConfig.rateWinShowIfGameTimeLengthBigger = 0;
        });
        var coins = game.Coins;
        game.WaitFor<RateWindow>();
        game.Snap("rate_window");
        game.Press("_btnYes");
        game.Snap("rate_window-store");

        game.Press("_btnRate");

        game.WaitFor<StartGameWindow>(seconds: 2);
        Assert.Equal(isOpened, game.Host.OpenedUrls.Contains(link));
        Assert.Equal(coins + 150, game.Coins);
        Assert.True(game.Get<PlayerProfile>().GetRateAppWindowShown());
    }

    private static GameDriver PastTheResults(GameDriver game, Action<AppConfigManager> configure)
    {
        // The settings are changed before the battle, so they are in force when its end decides
        // what to show.
        configure(game.Get<AppConfigManager>());
        game.ToBattle().StopBattle().WaitFor<DoubleCoinsWindow>();
        // Closing the window through game.UI moves the flow on without accepting its offer.
        game.UI.HideWindow<DoubleCoinsWindow>();
        game.Settle();
        return game;
    }
}
