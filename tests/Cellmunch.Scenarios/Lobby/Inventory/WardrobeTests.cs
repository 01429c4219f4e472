/*
 * Walks through the wardrobe pages for hats, avatars and ties: what is listed, what can be worn or
 * bought, and what a failed request leaves behind. Tests that need altered definitions change them
 * before the page opens, because the page is filled from them. Actions go through button presses,
 * and results are read both from the widgets and from the server's player, so a page that merely
 * looks right does not pass. Wearable and Chain turn the avatar and tie pages into lists of ids in
 * view order.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Lobby.Inventory;
using Cellmunch.Game.Lobby.Inventory.Avatars;
using Cellmunch.Game.Lobby.Inventory.Hats;
using Cellmunch.Game.Lobby.Inventory.Ties;
using Cellmunch.Game.Lobby.Vip;
using Cellmunch.Game.Lobby.Wheel;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.UI.Kit;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Lobby.Inventory;

public sealed class WardrobeTests : Scenario
{
    [Fact]
    public void Owned_hats_are_put_on_and_off_and_the_rest_lead_to_the_wheel()
    {
        var game = Lobby(player: player => player.Hats("2"));
        var table = game.Get<DefinitionsManager>().hatsDefinitions.hats;
        // Both hats are sold out, but the player owns 2 and not 3. So 2 keeps its row while 3
        // drops out, and the list starts 0, 1, 10, 2, 4, with 10 ahead of 2 as in text order.
        table["2"].soldOut = table["3"].soldOut = true;
        game.ToHats();
        Assert.Equal(["0", "1", "10", "2", "4"], game.Views<HatWindowItem>().Take(5).Select(row => row._type));
        Assert.Null(game.PartOf<Button>(game.Hat("1"), "_cToGear"));

        game.Press("_cToGear", within: game.Hat("2"));
        Assert.Equal(("2", "i/hats/top_hat.png"), (game.ServerPlayer.Hat, game.Widget<Picture>("hatTexture").ResourceName));
        Assert.Contains("Wearing", game.TextsIn(game.Hat("2").Root));

        // Taking a hat off means putting on hat 0, whose own row does not say that it is worn.
        game.Press("_cToGear", within: game.Hat("0"));
        Assert.Equal(("0", false), (game.ServerPlayer.Hat, game.Sees("Wearing")));

        game.Press("_btnRoulette");
        game.WaitFor<RouletteWindow>();
    }

    [Fact]
    public void Avatars_open_by_level_by_purchase_and_with_VIP()
    {
        var game = Lobby(player: player => player.Level(2).Coins(600)).ToAvatars();
        Assert.Equal(["vip", "open", "1", "2"], game.Views<AvatarPackWidget>().Select(panel => panel.packDefId));
        Assert.Equal(["1", "2", "3", "4", "5"], Wearable(game));

        // Just one of these two presses sends a purchase, and it takes 400 of the 600 coins. The
        // 200 left pay for the day of VIP further down.
        game.Press("buyPackButton", within: game.Pack("2"));
        game.Press("buyPackButton", within: game.Pack("1"));
        game.Press(game.Avatar("14"));
        Assert.Equal((1, "200"), (game.Sent("buyAvatarsPack"), game.Widget<Label>("coinsLabel").Text));
        // One worn mark on the whole page, placed on avatar 14, shows that the mark moved rather
        // than being added.
        Assert.Same(game.Avatar("14"), Assert.Single(game.Find<Widget>("isWearedLable")).Parent);
        Assert.Equal("i/avatars/shark.png", game.Widget<Picture>("avatarImage").ResourceName);

        game.Press("buyVIPButton");
        game.WaitFor<VipWindow>();
        game.Press("_btnVip1");
        game.Press("_btnClose");
        game.WaitFor<InventoryWindow>();
        // VIP adds 9 to 12 at the front, because its panel is the first; 13 to 16 at the end came
        // with the purchase.
        Assert.Equal(["9", "10", "11", "12", "1", "2", "3", "4", "5", "13", "14", "15", "16"], Wearable(game));
    }

    [Fact]
    public void A_pack_without_a_coin_price_or_without_avatars_is_not_offered()
    {
        var game = Lobby();
        var packs = game.Get<DefinitionsManager>().avatarsDefinition.avatarsPacks;
        // Pack 1 now has a price without coins, and pack 2 has a price but nothing in it, so each
        // is held back for a different reason.
        packs["1"].price = new() { ["diamonds"] = 1 };
        packs["2"].avatarsInPack.Clear();

        game.ToAvatars();

        Assert.Empty(game.Find<Button>("buyPackButton"));
    }

    [Fact]
    public void A_branch_of_ties_is_climbed_one_step_at_a_time_and_an_owned_tie_can_be_put_back_on()
    {
        var game = Lobby(player: player => player.Currency("shell", 17).Currency("pearl", 3).Currency("starfish", 5)).ToTies();
        Assert.Equal(["", "1", "2", "3"], Chain(game));
        // The button of the branch shows 2 while two steps can be paid for, ties 1 and 2, and
        // shows nothing once both are taken.
        Assert.Equal(["2"], game.TextsIn(game.Views<TieBranchButtonItem>()[0].Root));

        // Tie 2 cannot be had before tie 1, so its button opens an information window and no
        // upgrade is sent.
        game.Press("gearButton", within: game.Tie("2"));
        game.WaitFor<TieInfoWindow>();
        game.Press("_btnOk");
        Assert.Equal(0, game.Sent("upgrade"));

        game.Press("gearButton", within: game.Tie("1"));
        game.Press("gearButton", within: game.Tie("2"));
        // An upgrade replaces the tie before it: the server keeps 2 alone, and the chain now
        // starts from there.
        Assert.Equal(["2", "3"], Chain(game));
        Assert.Equal(["2"], game.ServerPlayer.Ties);
        Assert.Contains("0/25", game.TextsIn(game.Tie("3").Root));
        Assert.Empty(game.TextsIn(game.Views<TieBranchButtonItem>()[0].Root));

        game.Press(game.Views<TieBranchButtonItem>()[1].Root);
        game.Press("gearButton", within: game.Tie("4"));
        // Going to the hats and back must leave the second branch open instead of returning to the
        // first.
        game.Press("hatsModeButton");
        game.Press("tiesModeButton");
        Assert.Equal(["4", "5", "6"], Chain(game));

        game.Press(game.Views<TieBranchButtonItem>()[0].Root);
        game.Press("gearButton", within: game.Tie("2"));
        // The three upgrades are ties 1, 2 and 4. Putting the owned tie 2 back on adds none.
        Assert.Equal(("2", 3), (game.ServerPlayer.Tie, game.Sent("upgrade")));
    }

    [Theory]
    [InlineData(1000, "Wear")]
    [InlineData(1001, "Collect")]
    public void A_tie_is_judged_by_the_price_that_it_shows_and_coins_count(int coins, string action)
    {
        var game = Lobby(player: player => player.Coins(1000).WearingTie("1"));
        // The player holds 1000 coins, so a price of 1000 is just met and one of 1001 is a single
        // coin short. The price is set before the page opens, which makes the text and the button
        // work from the same number.
        game.Get<DefinitionsManager>().tiesDefinitions.ties["2"].upgradePrice = new() { ["coins"] = coins };

        game.ToTies();

        Assert.Equal([$"1000/{coins}", action], game.TextsIn(game.Tie("2").Root).TakeLast(2));
    }

    [Theory]
    [InlineData("hat", "refused")]
    [InlineData("hat", "garbled")]
    [InlineData("tie", "stalled")]
    [InlineData("tie", "refused")]
    public void A_wear_that_fails_keeps_what_is_worn_and_the_page_usable(string item, string fault)
    {
        // Hat 1 and tie 1 are owned but not worn, so they can be put on, while hat 2 and tie 4 are
        // what a failure must leave in place.
        var game = Lobby(player: player => player.WearingHat("2").Hats("1").WearingTie("4").With(it => it.Ties.Add("1")));
        // The row is looked up at each call: the page that holds it opens only on the next line,
        // and after the failure the current row is wanted.
        Func<View> row = item == "hat" ? () => game.Hat("1") : () => game.Tie("1");
        _ = item == "hat" ? game.ToHats() : game.ToTies();
        var wear = item == "hat" ? "_cToGear" : "gearButton";
        // Three ways to fail: a well-formed answer that says no, an answer that is not JSON, and
        // no answer at all.
        game.Wire.Break("api/inventory/equip", fault switch
        {
            "refused" => NetworkFault.Answer("""{"success":0}"""),
            "garbled" => NetworkFault.Answer("<html>", 502),
            _ => NetworkFault.Stall,
        });

        game.Press(wear, within: row());

        // A stalled request has to be given up before the loading window closes, hence the long
        // wait.
        game.WaitForClose<LoadingWindow>(seconds: 60);
        Assert.Equal(("2", "4"), (game.ServerPlayer.Hat, game.ServerPlayer.Tie));
        Assert.Equal(("2", "4"), (game.Models.hatsModel.wearedHatId, game.Models.tiesModel.wearedTieId));
        Assert.True(game.CanPress(game.PartOf<Button>(row(), wear)!));
        // With the faults gone, the same button must work on the same page, without opening it
        // again.
        game.Wire.Faults = null;
        game.Press(wear, within: row());
        Assert.Equal("1", item == "hat" ? game.ServerPlayer.Hat : game.ServerPlayer.Tie);
        game.ForgiveErrors("responce FAILED");
        game.ForgiveErrors("EquipItemRequest");
    }

    /// <summary>
    /// An avatar counts as wearable when its cell can be pressed, so the lists in the tests follow
    /// what a player can do and not what a model says.
    /// </summary>
    private static IEnumerable<string> Wearable(GameDriver game) =>
        game.Views<AvatarInPackWidget>().Where(cell => game.CanPress(cell.Root)).Select(cell => cell.avatarId);

    private static IEnumerable<string> Chain(GameDriver game) => game.Views<TieWindowItem>().Select(card => card.defId);
}
