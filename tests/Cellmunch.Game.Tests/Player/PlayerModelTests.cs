/*
 * Updates the player's models with server answers and checks the state they keep. Many answers are
 * partial, so much of this is about what must survive an answer that does not name it. The vip
 * tests first give the server's time, then move the clock with Wait, since vip is counted from
 * server time plus the time passed.
 */
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Tests.Player;

public sealed class PlayerModelTests : WiredGameTest
{
    /// <summary>
    /// After 50 seconds the server's clock stands at 1000050, so a vip till 1003650 has 3600
    /// seconds left. A time in the past gives 0 and not a negative number, and text that is no
    /// number counts as no vip. Vip forever is active with 0 seconds left.
    /// </summary>
    [Theory]
    [InlineData("1003650", 0, 3600, true)]
    [InlineData("999990", 0, 0, false)]
    [InlineData("999990", 1, 0, true)]
    [InlineData("", 0, 0, false)]
    [InlineData("NaN", 0, 0, false)]
    public void Vip_is_measured_on_the_servers_clock_now_whatever_the_devices_says(string till, int forever, int seconds, bool isVip)
    {
        Models.Update(new(), "1000000");
        Wait(50);
        // This answer brings no server time, so the clock must run on from the earlier one.
        Models.Update(new() { vipTill = till, vipForever = forever });

        Assert.Equal(1_000_050, Models.serverTimeModel.GetCorrectedUnixTime());
        Assert.Equal((seconds, isVip), (Models.vipStatusModel.vipLenght, Models.vipStatusModel.GetIsVipActive()));
        Assert.Equal(isVip, Models.skinPacksModel.IsUserHasAvatarPack("vip"));
    }

    [Fact]
    public void A_day_of_vip_given_an_hour_after_the_login_lasts_a_day_and_ends_with_no_answer()
    {
        Models.Update(new(), "1000000");
        Wait(3600);
        // The server's clock is now at 1003600, and 1090000 less that is 86400, one day. Measured
        // from the login it would be an hour too long. The end is also given in the device's local
        // time.
        Models.Update(new() { vipTill = "1090000" });
        var (vip, end) = (Models.vipStatusModel, Clock.GetUtcNow().LocalDateTime.AddDays(1));
        Assert.Equal((86_400, end), (vip.vipLenght, vip.vipUntil));

        // One second before the end vip still holds, and at the end itself it is over, with no
        // Update in between.
        Wait(86_399);
        Assert.True(vip.GetIsVipActive());
        Wait(1);
        Assert.Equal((false, VIPStatusModel.VIP.No, 0), (vip.GetIsVipActive(), vip.vip, vip.vipLenght));
    }

    [Fact]
    public void A_wallet_answer_leaves_the_currencies_that_it_does_not_name()
    {
        var wallet = Models.currencyesModel;
        wallet.Update(new() { ["coins"] = 5, ["diamonds"] = 2, ["shell"] = 3 });
        wallet.Update(new() { ["coins"] = 7 });

        Assert.True(wallet.IsEnouthResources(new() { ["coins"] = 7, ["diamonds"] = 2, ["shell"] = 3 }));
        Assert.False(wallet.IsEnouthResources(new() { ["coins"] = 7, ["shell"] = 4 }));
        // A currency the wallet has never held is not enough even for a price of 0.
        Assert.False(wallet.IsEnouthResource("pearl", 0));
    }

    [Fact]
    public void A_chest_is_new_until_cleared_and_keeps_its_place_when_replaced()
    {
        var model = Models.chestsModel;
        model.Update([new() { id = "a" }, new() { id = "b" }]);
        model.ClearNewChests();
        // Chest "c" is new and listed twice but counts once, while "a" drops out. When "a" returns
        // in the next answer it is new again, and "c" stays among the new ones although it has
        // left the list.
        model.Update([new() { id = "b" }, new() { id = "c" }, new() { id = "c" }]);
        model.Update([new() { id = "b" }, new() { id = "a" }]);
        model.UpdateUserChest(new() { id = "b", state = ChestState.unlocking });

        Assert.Equal(["c", "a"], model.newChests.Keys);
        // The replaced "b" is still at index 0. Only two chests are left, so index 2 gives null.
        Assert.Equal(ChestState.unlocking, model.GetChestModelByIndex(0)!.state);
        Assert.Null(model.GetChestModelByIndex(2));
    }

    [Fact]
    public void Boosters_tell_of_a_whole_list_or_a_changed_count_only()
    {
        var (model, told) = (Models.boostersInInventoryModel, 0);
        model.boostersUpdatedEvent += (_, _) => told++;

        // Two entries with the same item add up, 2 + 1 = 3, and raise the event once. The null
        // list and the unchanged count of 3 are silent, and the new item "9" raises it a second
        // time.
        model.Update(new() { ["x"] = new() { itemId = "8", amount = 2 }, ["y"] = new() { itemId = "8", amount = 1 } });
        model.Update(null);
        model.Update("8", 3);
        model.Update("9", 1);

        Assert.Equal((2, 3), (told, model.GetCountBoosterById("8")));
    }

    [Fact]
    public void An_equip_answer_changes_only_what_the_pockets_hold()
    {
        var model = Models.inventorySlotsModel;
        model.Update([new() { price = { ["coins"] = 50 } }, new() { item = new() { id = "1" } }], 2);

        // The answer has one slot with an item, no price and no count of opened slots. The first
        // slot takes the item and keeps its price of 50, and the second slot and the count stay as
        // they were.
        model.Update([new() { item = new() { id = "8" } }]);

        Assert.Equal([("8", 50), ("1", 0)], model.slots.Select(slot => (slot.item!.id, slot.GetPrice())));
        Assert.Equal(2, model.countOpenedSlots);
    }

    [Fact]
    public void The_level_follows_the_experience_and_a_name_is_locked_until_it_changes()
    {
        var user = Models.userInfoModel;
        Definitions.expirienceByLevelDefinition.SetDefs([new() { levels = [1, 10], experience = 100 }]);

        Models.Update(new() { playerExperience = 99, nickname = "Ann", nicknameProtected = 1 });
        Assert.Equal((1, true), (user.CurrentLevel.Number, user.IsCurNameLocked));

        // Setting the experience directly must move the level without another Update: with 100 for
        // each level, 99 is level 1 and 100 is level 2.
        user.userExperience.Value = 100;
        user.SetUserName("Bob");
        Assert.Equal((2, false), (user.CurrentLevel.Number, user.IsCurNameLocked));
    }

    [Fact]
    public void Rooms_are_listed_by_city_then_fullest_first_and_outlast_an_answer_without_any()
    {
        Models.Update(new()
        {
            socketRooms =
            [
                new() { id = "1", geoCity = "B", playersCount = 30 },
                new() { id = "2", geoCity = "A", playersCount = 5 },
                new() { id = "3", geoCity = "A", playersCount = 9 },
            ],
        });
        // An answer without rooms must not empty the list.
        Models.Update(new());

        // City A comes before B although B's room is the fullest; within A, 9 players come before
        // 5.
        Assert.Equal(["3", "2", "1"], Models.serverRoomsModel.rooms.Select(room => room.id));
    }
}
