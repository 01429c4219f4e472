/*
 * Covers what a player buys, opens and wears: boosters and their pockets, hats, ties, avatar packs
 * and VIP days. A test usually arranges the exact amount of money needed, sends the request, and
 * compares the returned player model with the prices in `Tables`. Exact amounts do double duty, as
 * a balance of 0 afterwards proves the price and lets the next refusal show which rule is checked
 * first. Refusals are recognised by their text through `Me.IsRefused`.
 */
namespace Cellmunch.LocalServer.Tests.Inventory;

public sealed class InventoryTests : ServerTest
{
    private const string BuyItem = "api/shop/buyItem";
    private const string Equip = "api/inventory/equip";

    [Fact]
    public async Task Boosters_cost_their_price_times_the_amount()
    {
        // Ten times the price plus one coin, so exactly 1 must be left; the 2 boosters already
        // owned become 12.
        Host.Arrange(player => player.Coins(10 * Tables.Boosters["8"].Price!["coins"] + 1).Boosters("8", 2));

        var answer = await Me.Do(BuyItem, ("itemId", "8"), ("amount", 10));

        // The `amount` in the answer is the new total, not the number bought.
        Assert.Equal(("8", 12), (answer.Text("itemId"), answer.Int("amount")));
        Assert.Equal((12, 1), (answer.Int("playerModel.boosters.8.amount"), answer.Int("playerModel.currencies.coins")));
    }

    /// <summary>
    /// The largest int is refused as an amount, before a price multiplied by it could overflow. The
    /// remaining cases each break another rule: level, sale or a known id.
    /// </summary>
    [Theory]
    [InlineData("8", "100", "not enough coins")]
    [InlineData("8", "0", "bad amount")]
    [InlineData("8", "-5", "bad amount")]
    [InlineData("8", "2147483647", "bad amount")]
    [InlineData("8", "many", "amount is not a number")]
    [InlineData("10", "1", "level is too low")]
    [InlineData("32", "1", "not for sale")]
    [InlineData("nope", "1", "unknown itemId")]
    public Task A_bad_purchase_changes_nothing(string id, string amount, string error) =>
        Me.IsRefused(error, BuyItem, ("itemId", id), ("amount", amount));

    [Fact]
    public async Task Simultaneous_purchases_cannot_spend_the_same_coins()
    {
        Host.Arrange(player => player.Coins(3 * Tables.Boosters["8"].Price!["coins"]).Boosters("8", 0));

        // `Post` is used because most of these requests are meant to fail, and the answers are
        // counted afterwards.
        var answers = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => Me.Post(BuyItem, ("itemId", "8"), ("amount", 1))));

        // The coins cover three of the twelve purchases. Checking the balance and taking the price
        // must be one step, or more than three would pass.
        Assert.Equal(3, answers.Sum(answer => answer.Int("success")));
        Assert.Equal(3, Host.ReadPlayer().Boosters["8"]);
    }

    [Fact]
    public async Task A_booster_sits_in_one_open_pocket_which_holds_a_stack_of_it()
    {
        // Two pockets are open, the first holding the booster and the second empty.
        Host.Arrange(player => player.Pockets("8", null).Boosters("8", 99));

        // Pockets are numbered from 1 in the request, but the list counts from 0. Pocket 2 is
        // therefore `slots[1]`, and the booster must leave `slots[0]`.
        var slots = (await Me.Do(Equip, ("itemId", "8"), ("itemType", "item"), ("pocket", 2))).List("slots");

        Assert.Null(slots[0]["item"]);
        // The player owns 99, but the pocket shows only one stack.
        Assert.Equal(("8", Tables.Boosters["8"].PocketStack), (slots[1].Text("item.id"), slots[1].Int("item.amount")));
        await Me.IsRefused("pocket is not open", Equip, ("itemId", "8"), ("itemType", "item"), ("pocket", 3));
        // Counting from 1 makes 0 an invalid pocket and not the first.
        await Me.IsRefused("pocket is not open", Equip, ("itemId", "8"), ("itemType", "item"), ("pocket", 0));
        await Me.IsRefused("booster is not owned", Equip, ("itemId", "20"), ("itemType", "item"), ("pocket", 1));

        Host.Arrange(player => player.Boosters("8", 0));
        // Once the last booster is gone, the pocket shows nothing although it was never cleared.
        Assert.Null((await Me.State()).At("inventorySlots.1")["item"]);
    }

    [Fact]
    public async Task Pockets_open_in_turn_at_the_level_and_price_they_show()
    {
        const string buyPocket = "api/inventory/buyPocket";
        var state = await Me.State();
        // `Index` runs before `Skip`, so `index` stays the place in the whole list, and `index +
        // 1` is the number of open pockets after the purchase.
        foreach (var (index, slot) in state.List("inventorySlots").Index().Skip(state.Int("countOpenedInventorySlots")))
        {
            // The coins already suffice, so the level alone causes the refusal. The second
            // arrangement raises only the level and leaves the coins for the purchase.
            Host.Arrange(player => player.Level(slot.Int("level") - 1).Coins(slot.Int("price.coins")));
            await Me.IsRefused("level is too low", buyPocket);

            Host.Arrange(player => player.Level(slot.Int("level")));
            var bought = (await Me.Do(buyPocket)).At("playerModel");
            Assert.Equal((index + 1, 0), (bought.Int("countOpenedInventorySlots"), bought.Int("currencies.coins")));
        }

        await Me.IsRefused("all pockets are open", buyPocket);
    }

    [Fact]
    public async Task Only_owned_hats_and_ties_are_worn()
    {
        Host.Arrange(player => player.Hats("3").WearingTie("1"));

        await Me.IsRefused("item is not owned", Equip, ("itemId", "1"), ("itemType", "hat"));
        // The player owns number 3 as a hat, which must not count for the tie of the same number.
        await Me.IsRefused("item is not owned", Equip, ("itemId", "3"), ("itemType", "tie"));
        await Me.Do(Equip, ("itemId", "3"), ("itemType", "hat"));
        // The id "0" stands for wearing none and needs no ownership.
        await Me.Do(Equip, ("itemId", "0"), ("itemType", "tie"));

        var state = await Me.State();
        Assert.Equal(("3", "0"), (state.Text("curWearedHat"), state.Text("curWearedtie")));
    }

    [Fact]
    public async Task A_tie_is_bought_and_then_replaced_step_by_step()
    {
        const string upgrade = "/ties/upgrade";
        Host.Arrange(player => player.Currency("shell", 100).Currency("pearl", 0));
        // Only the first tie can be bought outright; the later ones are reached by upgrading.
        await Me.IsRefused("item is not owned", upgrade, ("tieId", "2"));

        // The same path buys tie 1 when it is not owned and upgrades it when it is: the first call
        // costs shells, the next one pearls.
        var bought = (await Me.Do(upgrade, ("tieId", "1"))).At("playerModel");
        Assert.Equal(100 - Tables.Ties["1"].Price!["shell"], bought.Int("currencies.shell"));
        await Me.IsRefused("not enough pearl", upgrade, ("tieId", "1"));

        Host.Arrange(player => player.Currency("pearl", 100));
        var upgraded = (await Me.Do(upgrade, ("tieId", "1"))).At("playerModel");
        // The upgrade swaps the tie: number 1 leaves the collection, and number 2 is owned and
        // worn at once.
        Assert.Equal(["2"], upgraded.Texts("ties"));
        Assert.Equal("2", upgraded.Text("curWearedTie"));
        Assert.Equal(100 - Tables.Ties["1"].UpgradePrice!["pearl"], upgraded.Int("currencies.pearl"));

        // Having moved past tie 1, the player cannot buy it again to start over.
        await Me.IsRefused("item is not owned", upgrade, ("tieId", "1"));
        await Me.Do(upgrade, ("tieId", "2"));
        // Tie 3 is the end of the chain, so it is owned here but has nothing to become.
        await Me.IsRefused("tie cannot be upgraded", upgrade, ("tieId", "3"));
    }

    [Fact]
    public async Task An_avatar_pack_is_sold_once()
    {
        const string buyPack = "/api/shop/buyAvatarsPack";
        Host.Arrange(player => player.Coins(Tables.AvatarPacks["1"].Price!["coins"]));

        var answer = await Me.Do(buyPack, ("pack", "1"));

        Assert.Equal((0, 1), (answer.Int("coins"), answer.Int("buyedAvatarsPack")));
        Assert.Equal(["1"], answer.Texts("avatarsOpened"));
        // The balance is 0 by now, so this answer shows that ownership is checked before the
        // price.
        await Me.IsRefused("pack is already owned", buyPack, ("pack", "1"));
        await Me.IsRefused("not enough coins", buyPack, ("pack", "2"));
        await Me.IsRefused("unknown pack", buyPack, ("pack", "vip"));
    }

    [Fact]
    public async Task Vip_days_add_up_and_take_their_avatar_with_them()
    {
        const string buyVip = "/api/shop/buyVip";
        var prices = Tables.Config.InnAppsConfig.CoinsPrices;
        // Any avatar reserved for VIP will do; it is put on in advance to see when it is taken
        // away.
        var vipAvatar = Tables.Avatars.First(avatar => avatar.Value.VipAvatar == 1).Key;
        Host.Arrange(player => player.Coins(prices["vip1"] + prices["vip7"]).With(p => p.Avatar = vipAvatar));

        await Me.Do(buyVip, ("vip", "vip1"));
        var answer = await Me.Do(buyVip, ("vip", "vip7"));

        // The second purchase extends the first instead of starting from now: 1 + 7 days make 8,
        // and the test clock has not moved in between.
        Assert.Equal(((Clock.Seconds + 8 * 86400).ToText(), 0), (answer.Text("vipTill"), answer.Int("coins")));
        Assert.Equal(vipAvatar, (await Me.State()).Text("curWearedAvatarId"));
        // The advance ends exactly at `vipTill`, when the avatar must already be gone.
        Clock.Advance(8 * 86400);
        Assert.NotEqual(vipAvatar, (await Me.State()).Text("curWearedAvatarId"));

        // The coins are plentiful, so the refusal can only come from the endless VIP, which has no
        // date to extend.
        Host.Arrange(player => player.Coins(9999).VipForever());
        await Me.IsRefused("VIP has no end", buyVip, ("vip", "vip1"));
    }
}
