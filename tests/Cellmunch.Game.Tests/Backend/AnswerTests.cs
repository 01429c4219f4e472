/*
 * Feeds the client canned JSON answers and checks what its requests make of them. AnswerWith sets
 * the body, Send runs one request through the Api and returns the arguments its callback gets, and
 * the asserts then read those arguments or the shared Models. One set answer stays in force until
 * the next AnswerWith, so several requests can read the same JSON in different ways. Expected
 * values often combine the answer with state that the models held before it, so the order of the
 * sends matters.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Backend.Account;
using Cellmunch.Game.Backend.Economy;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Clans.Requests;
using Cellmunch.Game.Flow.Config;
using static Cellmunch.Game.Social.AppRequests.SocialRequestWindow;

namespace Cellmunch.Game.Tests.Backend;

/// <summary>Answers that the local server never gives, but the back end may.</summary>
public sealed class AnswerTests : LoggedInTest
{
    /// <summary>
    /// The push token is set first, so that a missing token cannot be the reason for the failure.
    /// The empty request list shows that both calls were refused inside the client.
    /// </summary>
    [Fact]
    public void Before_the_login_a_sync_and_a_push_token_fail_without_being_sent()
    {
        Launch();
        Profile.SetPushToken("push");

        Assert.True(Send(done => Api.syncServerRequest.SyncServer(done)).isFail);
        Assert.True(Send(done => Api.pushTokenRequest.RequestSendPushToken(done)).isFail);
        Assert.Empty(Host.Wire.Requests);
    }

    [Fact]
    public void The_login_reads_an_empty_list_of_boosters_and_null_texts()
    {
        // Three boosters are put in stock first; without them the empty list at the end would
        // prove nothing about the login clearing the stock.
        Models.boostersInInventoryModel.Update("8", 3);
        // Three dollar signs make single and double braces literal. Of the five closing braces at
        // the end, three close the interpolation and two close the player model and the answer.
        AnswerWith($$$"""{"serverTime":5,"playerModel":{"boosters":[],"nickname":null,"noobAssist":null,{{{StateMembers}}}}}""");

        Assert.True(Send<LoginServerRequestArgs>(Api.loginRequest.RequestLoginInfo).isSuccess);

        Assert.Empty(Models.boostersInInventoryModel.boosters);
        Assert.Equal(("", 5), (Models.userInfoModel.userName, Models.serverTimeModel.serverTime));
    }

    /// <summary>
    /// A success of 1 or 2 both count here, and the slot is taken from rewardIndex. An empty hat id
    /// is a win without a hat, told as -2, while a hat id that is no number, such as "crown", fails
    /// the spin just as a success of 0 does, with slot -1 and hat -2.
    /// </summary>
    [Theory]
    [InlineData(1, "", 4, -2)]
    [InlineData(2, "12", 4, 12)]
    [InlineData(1, "crown", -1, -2)]
    [InlineData(0, "12", -1, -2)]
    public void A_spin_tells_the_slot_and_the_hat(int success, string hatId, int slot, int hat)
    {
        AnswerWith($$"""{"success":{{success}},"rewardIndex":4,"reward":{"hatId":"{{hatId}}"},"playerModel":{{State}}}""");

        var spin = Send<RouletteSpinServerRequestArgs>(Api.wheelSpinRequest.RequestWheelSpin);

        Assert.Equal((slot >= 0, slot, hat), (spin.isSuccess, spin.slot, spin.id));
    }

    /// <summary>
    /// Unlike the spin, equipping treats a success of 2 as a failure. The item id still comes back
    /// in the arguments, but the hats model is left without a worn hat.
    /// </summary>
    [Fact]
    public void Only_a_success_of_one_puts_a_hat_on()
    {
        AnswerWith("""{"success":2}""");

        var answer = Send<EquipItemServerRequestArgs>(
            done => Api.EquipItemRequest.EquipItem(EquipItemRequest.EQUIP_ITEM_TYPE.hat, "1", done));

        Assert.Equal((false, "1", false), (answer.isSuccess, answer.itemId, Models.hatsModel.IsInHat()));
    }

    /// <summary>
    /// Room "5" is in the list before the request, so an answer with "5" must not add it twice,
    /// while "9" is appended after it. Both happen although success is 0.
    /// </summary>
    [Theory]
    [InlineData("5", new[] { "5" })]
    [InlineData("9", new[] { "5", "9" })]
    public void Even_a_refused_start_lists_its_room_once(string roomId, string[] listed)
    {
        AnswerWith($$$"""{"success":0,"room":{"id":"{{{roomId}}}"}}""");

        Assert.True(Send(done => Api.startBattleRequest.SendStartBattle(false, false, "", "", roomId, done)).isFail);
        Assert.Equal(listed, Models.serverRoomsModel.rooms.Select(room => room.id));
    }

    [Fact]
    public void Creating_a_clan_passes_on_the_refusal_or_joins_it_and_pays()
    {
        // Both calls send the same request, so only the answer set before each one decides between
        // refusal and success.
        ClansCreateServerRequestArgs Create() =>
            Send<ClansCreateServerRequestArgs>(done => Api.clansCreateRequest.RequestCreateClan("", "", "", "", "", "", 1, done));

        AnswerWith("""{"success":0,"error":"Code exist"}""");
        Assert.Equal("Code exist", Create().error);

        AnswerWith("""{"success":1,"clanId":8,"clan":{"id":8,"code":"C","name":"Cells"},"coins":40}""");
        Assert.True(Create().isSuccess);
        // The numeric clan id 8 is kept as the text "8", and the full name is built from the code
        // and the name. The 40 coins are the new balance, not an amount to subtract.
        Assert.Equal(("8", "[C] Cells"), (Models.clansModel.myClanId, Models.clansModel.myClanShortInfo!.GetFullName()));
        Assert.Equal(40, Models.currencyesModel.coins.Value);
    }

    [Fact]
    public void Recommended_clans_are_all_joinable_and_found_ones_keep_the_servers_word()
    {
        List<ClanModel> clans = [];
        Models.clansModel.recomendedClansUpdatedEvent += (_, list) => clans.AddRange(list.value);
        Models.clansModel.findClansUpdatedEvent += (_, list) => clans.AddRange(list.value);
        // Both requests below read this same answer with canJoin 0, so the true and the false at
        // the end come from how each request treats it.
        AnswerWith("""{"success":1,"clans":[{"id":1,"canJoin":0}]}""");

        Send(Api.clansRecomendedRequest.RequestRecomendedClans);
        Send(done => Api.findClanByCodeRequest.FindClanByCode("C", done));

        Assert.Equal([true, false], clans.Select(clan => clan.isCanJoin));
    }

    [Fact]
    public void Clan_answers_reach_the_own_clan_the_wallet_and_the_waiting_list()
    {
        var clans = Models.clansModel;
        // Four requests share this answer. The clan info has to come first, because the kick and
        // the capacity request change the own clan that it fills.
        AnswerWith($$"""
            {"success":1,"clan":{"id":6,"maxMembers":5},"isOwner":1,"members":[{"id":77},{"id":3}],"lastReward":{"label":"war"},
             "diamonds":2}
            """);
        Send(done => Api.clansInfoRequest.RequestClanInfo("6", done));
        Send(done => Api.clansRecruitsKickRequest.Request("3", done));
        Send(Api.clansIncreaseCapacityRequest.Request);
        Send(done => Api.clansQueryInviteRequest.RequestInvite("8", done));

        // Two members less the kicked one leave 1. The answer still says 5 places, so the 6 comes
        // from the client adding one itself.
        Assert.True(clans.myClanShortInfo is { members: 1, maxMembers: 6 });
        Assert.Equal(2, Models.currencyesModel.diamonds.Value);
        Assert.Equal(["8"], Profile.GetWaitingClansIds());
        Assert.True(clans.myClanFullInfo is { IsOwner: true, lastReward.label: "war" });

        // Claiming has to clear the reward on the client, since this answer says nothing about the
        // clan.
        AnswerWith($$"""{"success":1,"playerModel":{{State}}}""");
        Send(done => Api.claimRewardRequest.Request("war", done));
        Assert.True(clans.myClanFullInfo is { lastReward: null });
    }

    [Fact]
    public void Social_answers_go_to_the_model_of_their_kind()
    {
        var social = Models.socialDataModel;
        // There is no success member here: the invite passes on the strength of its reward, while
        // a request given the same answer fails.
        AnswerWith("""{"reward":{"5":{"resources":{"coins":20}}}}""");
        Assert.True(Send(done => Api.vkSocialInviteRequest.RequestVKSocialInvite(RequestType.invite, [5], done)).isSuccess);
        Assert.True(Send(done => Api.vkSocialInviteRequest.RequestVKSocialInvite(RequestType.request, [5], done)).isFail);
        Assert.Equal(20, social.friendInviteModel!.reward["5"].resources!.coins);

        AnswerWith("""{"success":2,"vkId":5,"reward":{"boosters":{"8":1}}}""");
        // No callback is passed, so this call is judged only by the gift model staying null.
        Api.vkSocialOnCheckGiftRequest.RequestVKSocialOnCheckGift();
        Send(done => Api.vkSocialOnTakeRequest.RequestVKSocialOnTake(RequestType.request, "5", done));
        Assert.True(social is { friendGiftModel: null, friendRequestPrizeModel: null, friendRequestModel: null });

        // With the answer unchanged, the kind of the request alone decides that the prize is now
        // stored; the number 5 is read as the text "5".
        Send(done => Api.vkSocialOnTakeRequest.RequestVKSocialOnTake(RequestType.invite, "5", done));
        Assert.Equal("5", social.friendRequestPrizeModel!.vkId);
    }

    /// <summary>
    /// Each row holds an answer, the purchase and a check that the goods arrived. The purchase is a
    /// delegate, so that it is sent only once its own answer is in place.
    /// </summary>
    [Fact]
    public void A_purchase_that_tells_a_wallet_below_zero_is_made_and_the_wallet_stays_as_it_was()
    {
        (string Answer, Func<ServerRequestArgs> Send, Func<bool> Made)[] purchases =
        [
            ($$"""{"success":1,"coins":-500,"vipTill":"{{Now + 86_400}}"}""",
                () => Send(done => Api.buyItemRequest.RequestBuyVip(VipDurationNames.vip7, done)),
                () => Models.vipStatusModel.GetIsVipActive()),
            ("""{"success":1,"coins":-500,"avatarsOpened":["3"],"buyedAvatarsPack":"3"}""",
                () => Send<BuyItemServerRequestArgs>(done => Api.buyAvatarsPackRequest.RequestBuyAvatarsPack("3", done)),
                () => Models.skinPacksModel.IsUserHasAvatarPack("3")),
            ("""{"success":1,"coins":-500,"nickname":"Ann"}""",
                () => Send(done => Api.protectNameRequest.Request("Ann", done)),
                () => Models.userInfoModel.IsCurNameLocked),
            ("""{"success":1,"clanId":8,"clan":{"id":8,"code":"C","name":"Cells"},"coins":-500}""",
                () => Send<ClansCreateServerRequestArgs>(done => Api.clansCreateRequest.RequestCreateClan("", "", "", "", "", "", 1, done)),
                () => Models.clansModel.myClanId == "8"),
        ];

        Assert.All(purchases, purchase =>
        {
            AnswerWith(purchase.Answer);
            Assert.True(purchase.Send().isSuccess);
            Assert.True(purchase.Made());
            // The balance of 100 from before the purchases must survive each of the four answers
            // with -500.
            Assert.Equal(100, Models.currencyesModel.coins.Value);
        });
        // One entry for each purchase: the refused balance is logged, yet does not count as an
        // error.
        Assert.Equal(4, Host.LogEntries.Count(entry => entry.Message.Contains("wallet's coins of -500 is out of range")));
        Assert.Empty(Errors);
    }
}
