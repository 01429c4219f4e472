/*
 * Breaks the connection under purchases, or clicks them twice, and checks that the client ends up
 * agreeing with the server. ReadyToBuy takes a request path, brings the game to the screen that
 * sends it and returns the button to press. A scenario then sets a fault on that path, presses,
 * and compares the notices, the wallet and the number of requests.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Lobby.Inventory;

/// <summary>What every button that spends must stand: a bad connection and an eager finger.</summary>
public sealed class PurchaseFaultTests : Scenario
{
    [Theory]
    [InlineData("buyItem")]
    [InlineData("buyPocket")]
    [InlineData("buyAvatarsPack")]
    [InlineData("ties/upgrade")]
    [InlineData("buyVip")]
    public void A_failed_purchase_leaves_the_window_usable_and_the_wallet_true(string path)
    {
        // The button comes as a function because it is looked up afresh for each press, after the
        // screen may have been rebuilt.
        var (game, buy) = ReadyToBuy(path);
        // The faults differ in what the server knows: a refused connection never reaches it, while
        // a cut one loses only the answer. The two false answers are an HTML error page and a
        // well-formed reply without success.
        NetworkFault[] faults =
        [
            NetworkFault.Refuse, NetworkFault.Stall, NetworkFault.Answer("<html>", 502), NetworkFault.Answer("""{"success":0}"""),
            NetworkFault.Cut,
        ];

        foreach (var fault in faults)
        {
            game.Wire.Break(path, fault);
            game.Press(buy());
            game.WaitForClose<LoadingWindow>(seconds: 120);
            // The screen is compared with the server's wallet and not with a fixed sum, because a
            // purchase whose answer was cut has been paid for.
            Assert.Equal($"{game.ServerPlayer.Wallet["coins"]}", game.Widget<Label>("coinsLabel").Text);
            Assert.Equal(game.ServerPlayer.Wallet["shell"], game.Models.currencyesModel.GetAmount("shell"));
        }

        // One request per press: a failed purchase is not sent again by itself.
        Assert.Equal(faults.Length, game.Sent(path));
        Assert.True(game.CanPress("Close"));
        game.ForgiveErrors("responce FAILED");
        game.ForgiveErrors("InventoryBuyItemRequest Fail");
    }

    [Theory]
    [InlineData("buyItem")]
    [InlineData("buyVip")]
    public void A_double_click_buys_once_however_quick_the_answer(string path)
    {
        var (game, buy) = ReadyToBuy(path);
        // The point is taken once, so the second click lands on the same spot even if the button
        // has moved or gone.
        var point = game.Root.UIToScreen(buy().SceneRect.Center);

        game.Host.Click(point);
        // The pause is long enough for a quick answer to arrive between the clicks, so blocking
        // the button only while a request is out would not be enough.
        game.Run(0.15);
        game.Host.Click(point);
        game.Settle();

        Assert.Equal(1, game.Sent(path));
    }

    /// <summary>
    /// The server has sold the pack and only its answer is lost, so the client must learn of the
    /// purchase in another way and report success.
    /// </summary>
    [Fact]
    public void A_pack_whose_answer_is_lost_is_still_announced_as_bought()
    {
        var (game, buy) = ReadyToBuy("buyAvatarsPack");
        game.Wire.Break("buyAvatarsPack", NetworkFault.Cut);

        game.Press(buy());

        game.WaitForText("[inGameNotify_innapSucceded_Desc]");
        game.ExpectError("responce FAILED");
    }

    /// <summary>
    /// The flag says whether the request got to the server before the connection failed. If so, the
    /// user is told of success, the window shows the end date and the server counts the player as
    /// VIP; if not, all three are the other way round.
    /// </summary>
    [Theory]
    [InlineData("en", true)]
    [InlineData("ru", true)]
    [InlineData("en", false)]
    public void A_day_of_vip_whose_answer_is_lost_is_told_as_the_sync_shows_it(string language, bool reachesServer)
    {
        var game = Lobby(language, player => player.Coins(5000));
        game.Press("openVIPButton");
        game.Settle();
        game.Wire.Break("buyVip", reachesServer ? NetworkFault.Cut : NetworkFault.Refuse);

        game.Press("_btnVip1");
        game.WaitForClose<LoadingWindow>();

        Assert.Equal(reachesServer, game.Sees("[inGameNotify_innapSucceded_Desc]"));
        Assert.Equal(!reachesServer, game.Sees("[inGameNotify_innapFailed_Desc]"));
        Assert.Equal(reachesServer, game.Widget<Label>("_textActive").Text.StartsWith(
            game.Translate("[vip_window_active_until]"), StringComparison.Ordinal));
        Assert.Equal(reachesServer, game.ServerPlayer.IsVip(game.Now));
        Assert.Equal($"{game.ServerPlayer.Wallet["coins"]}", game.Widget<Label>("coinsLabel").Text);
        game.ExpectError("responce FAILED");
    }

    [Fact]
    public void A_pack_refused_as_owned_already_is_not_announced_as_bought()
    {
        var (game, _) = ReadyToBuy("buyAvatarsPack");
        // Bought meanwhile on another device: the sync that follows the refusal brings the pack.
        game.Server.Store.Run(tx => tx.Players.Find(game.Models.userInfoModel.serverUserId)!.AvatarPacks.Add("1"));

        game.Press("buyPackButton", within: game.Pack("1"));

        game.WaitForText("[inGameNotify_innapFailed_Desc]");
        Assert.False(game.Sees("[inGameNotify_innapSucceded_Desc]"));
        // The pack was not paid for again: all 5000 coins are left on both sides.
        Assert.Equal((5000, "5000"), (game.ServerPlayer.Wallet["coins"], game.Widget<Label>("coinsLabel").Text));
    }

    /// <summary>
    /// The player has the level and the means for each purchase, so whatever fails does so because
    /// of the fault. A path without a case of its own leads to the VIP window.
    /// </summary>
    private (GameDriver Game, Func<Widget> Buy) ReadyToBuy(string path)
    {
        var game = Lobby(player: player => player.Level(8).Coins(5000).Currency("shell", 99).Currency("pearl", 99));
        switch (path)
        {
            case "buyItem":
                // The buy buttons are in the info panel, so a booster has to be chosen first.
                game.Press(game.ToBoosters().Booster("1"));
                return (game, () => game.Widget<Button>("buy10"));
            case "buyPocket":
                return (game.ToBoosters(), () => game.Pocket(3).Root);
            case "buyAvatarsPack":
                return (game.ToAvatars(), () => game.Widget<Button>("buyPackButton"));
            case "ties/upgrade":
                // Tie 1 is put on before the page opens, so that the button on tie 2 sends an
                // upgrade.
                game.Arrange(player => player.WearingTie("1"));
                return (game.ToTies(), () => game.PartOf<Button>(game.Tie("2"), "gearButton")!);
            default:
                game.Press("openVIPButton");
                game.Settle();
                return (game, () => game.Widget<Button>("_btnVip1"));
        }
    }
}
