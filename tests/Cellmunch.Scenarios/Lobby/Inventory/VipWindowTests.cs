/*
 * Checks what the VIP window sells, how long the bought time lasts and when an offer is closed.
 * The tests set up a player, reach the window through Open and press its offers, then compare the
 * widgets with the requests sent and with the server's own record of the player. Time is moved by
 * hand through the driver, so a whole day of VIP can run out within a test.
 */
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Lobby.Vip;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Lobby.Inventory;

public sealed class VipWindowTests : Scenario
{
    [Theory]
    [InlineData("en", "01.15 ")]
    [InlineData("ru", "15.01 ")]
    public void Days_add_up_as_long_as_the_coins_last_and_outlast_a_restart(string language, string date)
    {
        var game = Open(Lobby(language, player => player.Coins(1100)));
        game.Snap("vip_window");
        Assert.Empty(game.Widget<Label>("_textActive").Text);

        // The three presses lead to two requests, which together use up all 1100 coins, so one of
        // the offers sends nothing.
        game.Press("_btnVip30");
        game.Press("_btnVip7");
        game.Press("_btnVip1");
        Assert.Equal((2, "0"), (game.Sent("buyVip"), game.Widget<Label>("coinsLabel").Text));
        Assert.True(game.Sees("[inGameNotify_innapSucceded_Desc]"));

        // Opening the window again after a restart shows that the end date comes from stored state
        // and not from what the window held. StartsWith leaves the time of day after the date
        // unchecked.
        Open(game.Restart().ToLobby()).Snap("vip_window-active");
        Assert.StartsWith($"{game.Translate("[vip_window_active_until]")} {date}", game.Widget<Label>("_textActive").Text);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_day_bought_an_hour_after_the_login_ends_a_day_later_with_no_sync(string language)
    {
        var game = Lobby(language, player => player.Coins(1100));
        game.Skip(TimeSpan.FromHours(1));
        Open(game).Press("_btnVip1");
        var (bought, till) = (game.Now, game.ServerPlayer.VipTill);
        game.Press("_btnClose");
        // Stops two seconds short of the end, where the VIP sprite must still show; the three
        // seconds run below then cross it. The sync count taken in between proves that the sprite
        // goes without asking the server.
        game.Skip(TimeSpan.FromSeconds(till - game.Now - 2));
        Assert.Single(game.Find<Widget>("vipSprite"));
        var syncs = game.Sent("sync");

        game.Run(3);

        // The clock may move on between the purchase and the reading of it, hence two seconds of
        // slack below a full day.
        Assert.InRange(till - bought, TimeSpan.SecondsPerDay - 2, TimeSpan.SecondsPerDay);
        Assert.Equal((false, syncs), (game.ServerPlayer.IsVip(game.Now), game.Sent("sync")));
        Assert.Empty(game.Find<Widget>("vipSprite"));
        Assert.Empty(Open(game).Widget<Label>("_textActive").Text);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void VIP_for_ever_is_shown_as_such_and_sold_no_more_days(string language)
    {
        var game = Open(Lobby(language, player => player.VipForever()));
        game.Snap("vip_window-forever");

        Assert.Equal((true, false), (game.Sees("[buyVipWindow_vipForever]"), game.CanPress("_btnVip1")));
    }

    [Fact]
    public void An_offer_without_a_price_cannot_be_taken()
    {
        var game = Lobby();
        // The price goes before the window opens, so the window is filled without it; the one-day
        // offer keeps its price and shows that the rest still sells.
        game.Get<AppConfigManager>().coinsPricesConfig.Remove("vip7");

        Open(game);

        Assert.Equal((true, false), (game.CanPress("_btnVip1"), game.CanPress("_btnVip7")));
    }

    private static GameDriver Open(GameDriver game)
    {
        game.Press("openVIPButton");
        game.WaitFor<VipWindow>();
        return game;
    }
}
