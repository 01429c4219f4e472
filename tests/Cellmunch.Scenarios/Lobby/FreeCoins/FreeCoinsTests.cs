/*
 * Covers the lobby's sources of free coins: videos paid by a daily scale, the promotion window,
 * and the gifts button that leads to friends. Watch plays one video for each prize it is given and
 * checks the offer first, so a call with 100, 100, 100, 40 spells out the scale that is expected.
 * The failure scenario breaks one step of the grant, and the friends scenarios script the native
 * side's answers to fix what can be offered.
 */
using Cellmunch.Desktop.Services;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Game.Lobby.FreeCoins;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.AppRequests;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Lobby.FreeCoins;

public sealed class FreeCoinsTests : Scenario
{
    [Fact]
    public void The_fourth_video_of_a_day_pays_less_and_each_is_reported()
    {
        var game = Lobby(player: player => player.Coins(0));
        Watch(game, 100, 100, 100, 40);

        Assert.Equal(4, game.Host.Files.ReadText(AnalyticsFile.Name).AsSpan().Count("VistraAds:OnFreeCoinsWindow"));
        // Reading the balance after a restart shows that 3 × 100 + 40 was really kept and not just
        // displayed.
        Assert.Equal(340, game.Restart().ToLobby().Coins);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_day_s_videos_are_offered_and_paid_the_same_when_the_clock_is_wound_back_meanwhile(int minutesBack)
    {
        var game = Lobby(player: player => player.Coins(0));
        Watch(game, 100, 100, 100);
        game.Host.ClockSetAhead = -TimeSpan.FromMinutes(minutesBack);
        Watch(game, 40, 40, 40);
        // The offset is counted from the true time and not from the last setting, so a second step
        // back needs twice the minutes.
        game.Host.ClockSetAhead = -TimeSpan.FromMinutes(2 * minutesBack);
        Watch(game, 40, 40, 40);

        // Three videos at 100 and six at 40 make 540; the row with 0 minutes shows that the clock
        // makes no difference.
        Assert.Equal(540, game.Coins);
    }

    [Fact]
    public void Videos_watched_on_a_clock_set_ahead_count_for_at_most_a_day_after_it_is_set_right()
    {
        var game = Lobby(player: player => player.Coins(0));
        game.Host.ClockSetAhead = TimeSpan.FromDays(30);
        Watch(game, 100, 100);

        game.Host.ClockSetAhead = TimeSpan.Zero;
        game.Skip(TimeSpan.FromDays(2));
        // The two videos from the wrong clock still count at first, so the next is the third at
        // 100 and the one after it drops to 40.
        Watch(game, 100, 40);
        game.Skip(TimeSpan.FromDays(1));
        // A day later they are forgotten, and the full scale starts again.
        Watch(game, 100, 100, 100, 40);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_skipped_video_pays_nothing(string language)
    {
        var game = Lobby(language, player => player.Coins(0));
        game.Press("_freeCoinsWindow");
        game.Run(0.5);
        game.Snap("free_coins_window");
        game.Press("_btnAds");
        Assert.False(game.CanPress("Close"));
        // The numbers are steps, not positions: the pictures fall 2, 3.6, 4.4 and 6.4 seconds
        // after the first.. press of the video button.
        foreach (var (seconds, moment) in new[] { (2, "fright"), (1.6, "star"), (0.8, "turn"), (2, "crown") })
        {
            game.Run(seconds);
            game.Snap("video-" + moment);
        }

        game.Press("[video_skip]");

        Assert.True(game.Sees("[freeCoins_ads_bad_bot]"));
        // Waiting on gives a late payment the chance to show itself before the balance is checked.
        game.Run(5);
        Assert.Equal(0, game.Coins);
        Assert.True(game.CanPress("_btnAds"));
    }

    /// <summary>
    /// The last row breaks the same request as the one before, but only after the server has it, so
    /// the coins are there and the player must be told of success.
    /// </summary>
    [Theory]
    [InlineData("getsalt", false, 0)]
    [InlineData("addcoins", false, 0)]
    [InlineData("addcoins", true, 100)]
    public void A_failed_grant_is_announced_and_counted_only_when_the_sync_shows_the_coins(
        string path, bool reachesServer, int wallet)
    {
        var game = Lobby(player: player => player.Coins(0));
        game.Wire.Break(path, reachesServer ? NetworkFault.Cut : NetworkFault.Refuse);
        game.Press("_freeCoinsWindow");
        game.Press("_btnAds");

        game.WaitForText(reachesServer ? "[freeCoins_ads_ok_bot]" : SomethingWrong);
        game.Settle();

        Assert.Equal(path == "addcoins", game.Sent("addcoins") > 0);
        // Dividing by 100 turns the coins into the number of videos counted: 100 gives 1 and 0
        // gives 0, so a failed grant does not use up one of the day's videos.
        Assert.Equal((wallet, wallet / 100), (game.Coins, game.Get<PlayerProfile>().GetFreeCoinsAdsShowdTime()));
        Assert.False(game.Sees(reachesServer ? SomethingWrong : "[freeCoins_ads_ok_bot]"));
        Assert.Equal(!reachesServer, game.IsShown<FreeCoinsWindow>());
        game.ExpectError("responce FAILED");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_promotion_follows_the_service_s_readiness_and_can_be_passed(string language)
    {
        var game = Lobby(language);
        var services = game.Host.Services;
        // The replacement keeps only Native, so no video service is ready and the button stays
        // disabled. Putting the old object back must enable it in the window that is already open.
        game.Host.Services = new() { Native = services.Native };
        game.UI.ShowWindow<FreePromoWindow>();
        game.WaitFor<FreePromoWindow>();
        Assert.False(game.CanPress("_btnAds"));
        game.Snap("free_promo_window-waiting");

        game.Host.Services = services;
        game.Settle();
        Assert.True(game.CanPress("_btnAds"));
        game.Snap("free_promo_window");
        game.Press("_btnPass");
        game.WaitFor<StartGameWindow>();
    }

    [Fact]
    public void The_gifts_button_signs_in_first_and_then_goes_on_to_the_friends()
    {
        var game = Lobby();
        game.Press("_freeCoinsWindow");
        game.Press("_buttonGifts");
        // Confirming the sign-in is enough: the friends window must follow without a second press
        // of the gifts button.
        game.ConfirmDialog();

        game.Press("Close", within: game.WaitFor<SocialRequestWindow>());
        game.WaitFor<StartGameWindow>();
    }

    [Theory]
    [InlineData("invite", "[free_coins_window_vk_invite_btn]", true)]
    [InlineData("request", "[free_coins_window_vk_prizes_btn]", true)]
    [InlineData("nobody", "[free_coins_window_vk_invite_btn]", false)]
    public void The_gifts_button_offers_what_there_are_friends_for(string available, string caption, bool isEnabled)
    {
        var game = Lobby().SignIn();
        // The first argument names the kind of friends asked for. Only the kind under test gets a
        // friend; with "nobody" neither does, and the button is disabled.
        game.Native.On("Recieve_VkGetRequestFriends", arguments => game.Native.Send(
            "vkRequestFriendsList", arguments.Text(0) == available ? """{"items":[{"id":7}]}""" : ""));

        game.Press("_freeCoinsWindow");

        Assert.True(game.Sees(caption));
        Assert.Equal(isEnabled, game.CanPress("_buttonGifts"));
    }

    [Fact]
    public void With_friends_for_both_the_gifts_button_offers_now_one_and_now_the_other()
    {
        var game = Lobby().SignIn();
        HashSet<bool> offersInvites = [];

        // The offer varies from visit to visit, so the loop runs until both have been seen. Were
        // they equally likely, 40 visits would miss one about once in 2^39 tries.
        for (var visit = 0; visit < 40 && offersInvites.Count < 2; visit++)
        {
            game.Press("_freeCoinsWindow");
            // Read before the press, since the window that opens must match the caption the player
            // saw.
            var invites = game.Sees("[free_coins_window_vk_invite_btn]");
            game.Press("_buttonGifts");
            game.WaitForText(invites ? "[social_request_window_title_invite]" : "[social_request_window_title_request]");
            game.Press("_buttonClose");
            offersInvites.Add(invites);
        }

        Assert.Equal(2, offersInvites.Count);
    }

    private static void Watch(GameDriver game, params int[] prizes)
    {
        foreach (var prize in prizes)
        {
            game.Press("_freeCoinsWindow");
            Assert.True(game.Sees($"+{prize}"), $"The video should offer {prize} coins");
            game.Press("_btnAds");
            // The window closes once the video is done, so the next round can open it again with
            // the new prize.
            game.WaitForClose<FreeCoinsWindow>();
        }
    }
}
