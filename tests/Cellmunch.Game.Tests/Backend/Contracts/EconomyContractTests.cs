/*
 * Checks purchases, ties, chests, the wheel and awards against the local server, with the prices
 * and rewards taken from the client's own definitions and configuration. Each test works out the
 * expected balance, sends the requests and compares the models. The base class gives the player
 * 10,000 coins and 100 shells, which the sums start from. Where an answer patches several models,
 * CheckNowAndAfterSync repeats the asserts after a full sync.
 */
using Cellmunch.Game.Backend.Account;
using Cellmunch.Game.Backend.Economy;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Player.Models;
using Cellmunch.LocalServer.Social;
using Cellmunch.LocalServer.Staging;

namespace Cellmunch.Game.Tests.Backend.Contracts;

public sealed class EconomyContractTests : ContractTest
{
    [Fact]
    public void Purchases_cost_what_the_client_shows_and_a_sync_changes_nothing()
    {
        // Stock and opened pockets are noted before buying, because the models change with the
        // answers.
        var (pockets, held) = (Models.inventorySlotsModel, Models.boostersInInventoryModel.GetCountBoosterById("8"));
        var opened = pockets.countOpenedSlots;
        // The number of opened pockets is also the index of the first closed one, since the slots
        // count from 0: with 2 open, slots[2] is the next to buy.
        var left = Coins - 3 * Definitions.boostersDefinition.boosters["8"].GetPrice() - pockets.slots[opened].GetPrice()
            - Config.GetVIPCoinsPrice(VipDurationNames.vip7) - Definitions.avatarsDefinition.avatarsPacks["1"].price["coins"];

        Succeed(done => Api.inventoryBuyItemRequest.InventoryBuyItem(done, "8", 3));
        Succeed(Api.inventoryBuyPocketRequest.InventoryBuyPocket);
        // The request numbers pockets from 1, so opened + 1 is the pocket just bought, the same as
        // slots[opened].
        Succeed(done => Api.inventoryEquipRequest.InventoryEquip(opened + 1, "8", done));
        Succeed(done => Api.buyItemRequest.RequestBuyVip(VipDurationNames.vip7, done));
        Succeed(done => Api.buyAvatarsPackRequest.RequestBuyAvatarsPack("1", done));

        CheckNowAndAfterSync(() =>
        {
            // All three boosters still count as held, so putting one into a pocket does not take
            // it out of the stock.
            Assert.Equal((left, held + 3), (Coins, Models.boostersInInventoryModel.GetCountBoosterById("8")));
            Assert.Equal((opened + 1, "8"), (pockets.countOpenedSlots, pockets.slots[opened].item?.id));
            // The length is in seconds; divided by the seconds of a day it must give 7 to three
            // decimals.
            Assert.Equal(7, Models.vipStatusModel.vipLenght / TimeSpan.SecondsPerDay, precision: 3);
            Assert.True(Models.skinPacksModel.IsUserHasAvatarPack("1"));
        });
    }

    [Fact]
    public void A_tie_is_bought_upgraded_and_worn_at_the_prices_that_the_client_shows()
    {
        var ties = Definitions.tiesDefinitions.ties;
        // The first call buys tie "1" at its price, and the second turns it into tie "2" at the
        // upgrade price listed under "2", not under "1".
        var shellsLeft = 100 - ties["1"].price["shell"] - ties["2"].upgradePrice["shell"];

        Succeed(done => Api.upgradeTieRequest.UpgradeTie("1", done));
        Succeed(done => Api.upgradeTieRequest.UpgradeTie("1", done));
        // Tie "2" can be worn only after both calls above, because it is reached by upgrading.
        Succeed(done => Api.EquipItemRequest.EquipItem(EquipItemRequest.EQUIP_ITEM_TYPE.tie, "2", done));

        CheckNowAndAfterSync(() =>
        {
            Assert.Equal(("2", "2"), (Models.tiesModel.GetUserTieByBranchId("0", ties), Models.tiesModel.wearedTieId));
            Assert.Equal(shellsLeft, Models.currencyesModel.wallets.Value["shell"]);
        });
    }

    [Fact]
    public void A_chest_opens_when_the_clients_countdown_ends_and_pays_what_it_shows()
    {
        var id = Models.chestsModel.GetChestModelByIndex(0)!.id;

        Succeed(done => Api.unlockChestRequest.UnlockChest(id, done));
        var chest = Models.chestsModel.GetChestModelById(id)!;
        Assert.Equal(ChestState.unlocking, chest.state);
        // Opening must fail while the chest is still unlocking, hence Send and not Succeed.
        Assert.True(Send(done => Api.openChestRequest.OpenChest(id, done)).isFail);

        // The unlock time is a Unix time held as text. Less the client's corrected time it gives
        // the seconds left on the countdown.
        Wait(long.Parse(chest.unlockedTime) - Models.serverTimeModel.GetCorrectedUnixTime());
        var prize = Send<OpenChestServerRequestArgs>(done => Api.openChestRequest.OpenChest(id, done)).model!;

        Assert.Equal(10_000 + prize.contents.resources.coins, Coins);
        // An opened chest has to leave the model as well as pay its coins.
        Assert.Null(Models.chestsModel.GetChestModelById(id));
    }

    [Fact]
    public void The_wheel_spins_and_a_full_collection_gives_a_hat_to_wear()
    {
        var (wheel, hats) = (Models.rouletteModel, Models.hatsModel);
        Server.Arrange(player => player.Tickets(2).Pieces("party"));
        // A copy is needed, because the hats model may be filled anew, and Except below finds the
        // won hat by comparing with it.
        var before = hats.hats.ToList();
        Succeed(done => Api.rouletteDataRequest.RequestWheelData(done));

        // The prize is named by the type and id from the wheel data just requested, and the
        // arranged full set of pieces pays for it.
        Succeed(done => Api.wheelPrizeRequest.RequestWheelPrize(wheel.chestPrizes[0].type, $"{wheel.chestPrizes[0].id}", done));
        var won = Assert.Single(hats.hats.Except(before));
        Succeed(done => Api.EquipItemRequest.EquipItem(EquipItemRequest.EQUIP_ITEM_TYPE.hat, won, done));
        CheckNowAndAfterSync(() => Assert.Equal(won, hats.wearedHatId));

        var spin = Send<RouletteSpinServerRequestArgs>(Api.wheelSpinRequest.RequestWheelSpin);
        Assert.InRange(spin.slot, 0, wheel.rouletteSlots.Count - 1);
        Succeed(done => Api.rouletteDataRequest.RequestWheelData(done));
        // Of the 2 tickets the spin takes one, while claiming the collection's hat takes none.
        Assert.Equal(1, wheel.tickets);
    }

    [Fact]
    public void Awards_and_grants_pay_the_configured_amounts()
    {
        Server.Arrange(player => player.DailyStep(2).Battles(10));
        // The account id must belong to the token set below, and both are needed before the attach
        // request.
        Profile.SetVKUserId(DemoNetwork.AccountIdOf("token"));
        Profile.SetVKToken("token");

        Succeed(Api.takeDailyAwardRequest.TakeDailyAward);
        Succeed(Api.takeRoundAwardRequest.TakeRoundAward);
        Succeed(Api.attachToSocialRequest.RequestAttachToSocial);
        Succeed(done => Api.GrantCoins(Config.FreeCoinsWinPrizeForAds(), CoinGrantReason.adv, done));
        Succeed(done => Api.GrantCoins(Config.socialConfig.coinsJoinGroupVK, CoinGrantReason.group_join_vk, done));
        // A grant of an amount that is not configured is refused, and it is therefore missing from
        // the sum below.
        Assert.True(Send(done => Api.GrantCoins(1_000_000, CoinGrantReason.rate, done)).isFail);

        // Step 2 pays twice the daily amount, and the 10 battles pay the award defined for 10
        // games. The other three terms are the attach bonus, the advert and the group.
        var paid = 2 * Config.viralWindowConfig.dailyRewardWinCoinsPerDayMult
            + Definitions.noobAssistanceDefinition.GetRevardDefByNeedGames(10)!.reward.resources["coins"]
            + Config.socialConfig.coinsConnectVK + Config.advConfig.coinsPerAdv + Config.socialConfig.coinsJoinGroupVK;
        Assert.Equal(10_000 + paid, Coins);
        Assert.Equal(Profile.GetVKUserId(), Models.socialDataModel.linkedVkId);
        Assert.True(Models.socialDataModel is { socialLoginBonusGetted: true, vkGroupJoined: true });
    }
}
