/*
 * Plays the real client requests against a local server and checks that the client's models agree
 * with the server's answers. The constructor starts the server, points the client at it, arranges
 * a player and runs version, configuration and login, so a test begins with a logged-in player.
 * Tests then change the server's side with Arrange, send requests through Succeed or Send, and
 * compare Models with amounts worked out from the client's own Config and Definitions. Client and
 * server run on the same clock, which Wait moves forward. Where an answer patches the models,
 * CheckNowAndAfterSync repeats the check against a full state.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Backend.Account;
using Cellmunch.Game.Backend.Economy;
using Cellmunch.Game.Backend.Profile;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Clans.Requests;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Social.Sharing;
using Cellmunch.LocalServer;
using Cellmunch.LocalServer.Social;
using Cellmunch.LocalServer.Staging;

namespace Cellmunch.Game.Tests.Backend;

/// <summary>The client's requests against the local server, over real sockets: the two share no code.</summary>
public sealed class LocalServerContractTests : WiredGameTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test gets its own server and its
    /// own arranged player.
    /// </summary>
    private readonly LocalServerHost server;

    /// <summary>
    /// The order matters: the address must be set before the first request, and the player must be
    /// arranged before login so that the login answer already carries level 10 and 10,000 coins.
    /// </summary>
    public LocalServerContractTests()
    {
        var settings = Host.App.State<ClientSettings>();
        // The cipher takes the client's key and prefix, since the server has to read the encrypted
        // data field of some requests. The clock is the test's own, so countdowns on both sides
        // end together, and the seeded Random makes the server's draws repeatable.
        server = LocalServerHost.Start(new()
        {
            DataFolder = Path.Combine(DataFolder, "server"),
            Cipher = new(settings.CipherKey, settings.CipherPrefix),
            Time = Clock,
            Random = new Random(1),
        });
        settings.LobbyUrl = server.BaseUrl;
        server.Arrange(player => player.Level(10).Coins(10_000).Currency("shell", 100).Currency("pearl", 100));

        // Configuration is loaded before login because the tests read prices from Config and
        // Definitions, and the player's state refers to the items defined there.
        Succeed(done => Api.getLastAppVersionsRequest.RequestLastAppVersions(done));
        Succeed(Api.getConfigsServerRequest.GetConfigsRequest);
        Succeed(done => Api.loginRequest.RequestLoginInfo(done));
    }

    /// <summary>
    /// Reads the model at the moment of use, so an expected total must be computed before the
    /// purchases are sent.
    /// </summary>
    private int Coins => Models.currencyesModel.coins.Value;

    public override void Dispose()
    {
        // The server goes first because its data folder lies inside the base class's DataFolder
        // and it runs on the base class's clock.
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Sends nothing before the first checks, as the constructor has already done the whole
    /// start-up.
    /// </summary>
    [Fact]
    public void Start_up_fills_the_configuration_the_definitions_and_the_player()
    {
        Assert.StartsWith(server.BaseUrl, Config.resourcesConfig!.staticServer);
        Assert.True(VKShareMng.vk_coins2xWnd_wall.CanShare());
        // Walks the enum rather than the definitions, so a sound type added to the client without
        // a matching definition fails here.
        Assert.All(Enum.GetValues<Device.Sound.SoundsDefinition.PlaySoundType>(),
            kind => Assert.NotNull(Definitions.soundsDefinition.GetSoundByType(kind)?.GetRandomSound()));
        Assert.All(Definitions.avatarsDefinition.avatarsPacks.Values, pack => Assert.NotEmpty(pack.avatarsInPack));
        Assert.Equal((10, 10_000), (Models.userInfoModel.CurrentLevel.Number, Coins));

        Profile.SetPushToken("push");
        Succeed(done => Api.pushTokenRequest.RequestSendPushToken(done));
        // The push token request sends serverKey as a plain form field, so logging the form
        // unmasked would show up here.
        Assert.DoesNotContain(Host.LogEntries, entry => entry.Message.Contains(Models.serverKey!));
    }

    [Fact]
    public void Purchases_cost_what_the_client_shows_and_a_sync_changes_nothing()
    {
        var (pockets, held) = (Models.inventorySlotsModel, Models.boostersInInventoryModel.GetCountBoosterById("8"));
        // The count of open pockets doubles as the zero-based index of the next closed one: with
        // two open, slots[2] is the pocket about to be bought.
        var opened = pockets.countOpenedSlots;
        // Must be read before buying, while slots[opened] still carries the price of the pocket to
        // be opened. The sum covers three boosters, the pocket, seven days of VIP and the avatar
        // pack; equipping is expected to be free.
        var left = Coins - 3 * Definitions.boostersDefinition.boosters["8"].GetPrice() - pockets.slots[opened].GetPrice()
            - Config.GetVIPCoinsPrice(VipDurationNames.vip7) - Definitions.avatarsDefinition.avatarsPacks["1"].price["coins"];

        Succeed(done => Api.inventoryBuyItemRequest.InventoryBuyItem(done, "8", 3));
        Succeed(Api.inventoryBuyPocketRequest.InventoryBuyPocket);
        // The request numbers pockets from one while the model's list starts at zero, so pocket
        // opened + 1 is slots[opened].
        Succeed(done => Api.inventoryEquipRequest.InventoryEquip(opened + 1, "8", done));
        Succeed(done => Api.buyItemRequest.RequestBuyVip(VipDurationNames.vip7, done));
        Succeed(done => Api.buyAvatarsPackRequest.RequestBuyAvatarsPack("1", done));

        CheckNowAndAfterSync(() =>
        {
            Assert.Equal((left, held + 3), (Coins, Models.boostersInInventoryModel.GetCountBoosterById("8")));
            Assert.Equal((opened + 1, "8"), (pockets.countOpenedSlots, pockets.slots[opened].item?.id));
            // The length is in seconds, so 604,800 divided by 86,400 gives 7 days. Rounding to
            // three decimals leaves room for a few seconds of running time.
            Assert.Equal(7, Models.vipStatusModel.vipLenght / TimeSpan.SecondsPerDay, precision: 3);
            Assert.True(Models.skinPacksModel.IsUserHasAvatarPack("1"));
        });
    }

    [Fact]
    public void A_tie_is_bought_upgraded_and_worn_at_the_prices_that_the_client_shows()
    {
        var ties = Definitions.tiesDefinitions.ties;
        // The 100 shells come from the constructor. The first step costs the price of tie 1, the
        // second the upgrade price of tie 2, the tie that it leads to.
        var shellsLeft = 100 - ties["1"].price["shell"] - ties["2"].upgradePrice["shell"];

        Succeed(done => Api.upgradeTieRequest.UpgradeTie("1", done));
        // The same id is sent twice on purpose: the first call buys tie 1, and the second upgrades
        // the owned tie 1 to tie 2 of the same branch. Tie 2 can be worn only after that.
        Succeed(done => Api.upgradeTieRequest.UpgradeTie("1", done));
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
        // Opening during the countdown must fail. The later coin check also proves that this
        // attempt paid nothing.
        Assert.True(Send(done => Api.openChestRequest.OpenChest(id, done)).isFail);

        // The unlock time is a Unix time held as text. Waiting exactly the remainder that the
        // client would count down shows that the server does not end later than the client.
        Wait(long.Parse(chest.unlockedTime) - Models.serverTimeModel.GetCorrectedUnixTime());
        var prize = Send<OpenChestServerRequestArgs>(done => Api.openChestRequest.OpenChest(id, done)).model!;

        Assert.Equal(10_000 + prize.contents.resources.coins, Coins);
        Assert.Null(Models.chestsModel.GetChestModelById(id));
    }

    [Fact]
    public void The_wheel_spins_and_a_full_collection_gives_a_hat_to_wear()
    {
        var (wheel, hats) = (Models.rouletteModel, Models.hatsModel);
        // Arrange changes the server's player alone; the wheel data request below brings the
        // tickets and pieces to the client.
        server.Arrange(player => player.Tickets(2).Pieces("party"));
        // A copy, because the prize answer adds to the live list and Except needs the list as it
        // was.
        var before = hats.hats.ToList();
        Succeed(done => Api.rouletteDataRequest.RequestWheelData(done));

        Succeed(done => Api.wheelPrizeRequest.RequestWheelPrize(wheel.chestPrizes[0].type, $"{wheel.chestPrizes[0].id}", done));
        // Single requires exactly one new hat, so a prize that gives none or several fails here.
        var won = Assert.Single(hats.hats.Except(before));
        Succeed(done => Api.EquipItemRequest.EquipItem(EquipItemRequest.EQUIP_ITEM_TYPE.hat, won, done));
        CheckNowAndAfterSync(() => Assert.Equal(won, hats.wearedHatId));

        var spin = Send<RouletteSpinServerRequestArgs>(Api.wheelSpinRequest.RequestWheelSpin);
        Assert.InRange(spin.slot, 0, wheel.rouletteSlots.Count - 1);
        Succeed(done => Api.rouletteDataRequest.RequestWheelData(done));
        // One of the two arranged tickets is left, so the spin costs one and collecting the full
        // set costs none.
        Assert.Equal(1, wheel.tickets);
    }

    [Fact]
    public void Awards_and_grants_pay_the_configured_amounts()
    {
        server.Arrange(player => player.DailyStep(2).Battles(10));
        // The demo network derives the account id from the token, so the id and the token must
        // belong together for the attachment to succeed.
        Profile.SetVKUserId(DemoNetwork.AccountIdOf("token"));
        Profile.SetVKToken("token");

        Succeed(Api.takeDailyAwardRequest.TakeDailyAward);
        Succeed(Api.takeRoundAwardRequest.TakeRoundAward);
        Succeed(Api.attachToSocialRequest.RequestAttachToSocial);
        Succeed(done => Api.GrantCoins(Config.FreeCoinsWinPrizeForAds(), CoinGrantReason.adv, done));
        Succeed(done => Api.GrantCoins(Config.socialConfig.coinsJoinGroupVK, CoinGrantReason.group_join_vk, done));
        // Asks for far more than a grant should pay. The server must refuse it, and the total
        // below has no term for it.
        Assert.True(Send(done => Api.GrantCoins(1_000_000, CoinGrantReason.rate, done)).isFail);

        // Follows the order of the successful calls: daily step 2 pays twice the per-day amount,
        // then come the reward for 10 battles, the VK connection, one advert and the group join.
        var paid = 2 * Config.viralWindowConfig.dailyRewardWinCoinsPerDayMult
            + Definitions.noobAssistanceDefinition.GetRevardDefByNeedGames(10)!.reward.resources["coins"]
            + Config.socialConfig.coinsConnectVK + Config.advConfig.coinsPerAdv + Config.socialConfig.coinsJoinGroupVK;
        Assert.Equal(10_000 + paid, Coins);
        Assert.Equal(Profile.GetVKUserId(), Models.socialDataModel.linkedVkId);
        Assert.True(Models.socialDataModel is { socialLoginBonusGetted: true, vkGroupJoined: true });
    }

    [Fact]
    public void A_protected_name_and_a_status_text_show_in_the_profile()
    {
        // These texts hold characters that break when encoding is wrong: a raw & would end a form
        // field, a raw + would be read as a space, % starts an escape, and quotes would end a JSON
        // string.
        const string Name = "Ёж & \"Co\"", Status = "[ням] 100% a+b";

        var check = Send<CheckNameAvailabilityRequestArgs>(done => Api.checkNameAvailabilityRequest.Request(Name, done));
        Succeed(done => Api.protectNameRequest.Request(Name, done));
        Succeed(done => Api.saveUserMessageRequest.SaveUserMessage(Status, done));
        var info = Send<GetUserInfoRequestArgs>(
            done => Api.getUserInfoRequest.GetUserInfo(Models.userInfoModel.serverUserId, done));

        Assert.True(check.responceData!.available && Models.userInfoModel.IsCurNameLocked);
        Assert.Equal(10_000 - Definitions.userDefinition.protectNicknamePrice["coins"], Coins);
        // The property pattern compares with the constants, so the name and status must come back
        // character for character.
        Assert.True(info.responceData!.profile is { nickname: Name, lead: Status, isLockedName: true, isInClan: false });
    }

    [Fact]
    public void A_rating_page_fills_only_its_own_table()
    {
        var rating = Models.playersRatingModel;

        Succeed(done => Api.clansRatingRequest.RequestRating(PlayersRatingSortingType.Level, 8, done));

        // The offset counts skipped rows and positions start at one, so offset 8 begins at
        // position 9.
        Assert.Equal((9, 10), (rating.ratingBySortType[PlayersRatingSortingType.Level][0].pos, rating.myRating!.level));
        Assert.Equal(0, rating.CountByType(PlayersRatingSortingType.Fame));
    }

    [Fact]
    public void Starting_a_battle_gives_a_room_quests_and_a_key_that_is_not_logged()
    {
        // The room has to come from the login answer, as the server knows its own rooms only.
        var roomId = Models.serverRoomsModel.rooms[0].id;

        var start = Send<StartBattleServerRequestArgs>(
            done => Api.startBattleRequest.SendStartBattle(false, false, "", "Ann", roomId, done)).responceData!;

        Assert.StartsWith("ws://", start.room!.address);
        Assert.NotEmpty(start.tasks);
        Assert.DoesNotContain(Host.LogEntries, entry => entry.Message.Contains(start.key));
    }

    [Fact]
    public void A_clan_is_found_asked_and_joined_and_then_shows_in_the_rating_and_the_profile()
    {
        var clans = Models.clansModel;
        List<ClanModel> listed = [];
        // The two lists arrive through model events rather than the call back. Both handlers write
        // to the same variable, so it holds the recommended clans first and the search result
        // after FindClanByCode.
        clans.recomendedClansUpdatedEvent += (_, args) => listed = args.value;
        clans.findClansUpdatedEvent += (_, args) => listed = args.value;

        Succeed(Api.clansRecomendedRequest.RequestRecomendedClans);
        var emblems = Definitions.clansDefinition.clanEmblemDefinition;
        Assert.All(listed, clan => Assert.NotNull(emblems.ParceClanIconString(clan.pic)));
        Succeed(done => Api.findClanByCodeRequest.FindClanByCode("reef", done));
        var reef = Assert.Single(listed, clan => clan.isCanJoin);
        Succeed(done => Api.clansQueryInviteRequest.RequestInvite(reef.Id, done));
        Succeed(done => Api.clansInfoRequest.RequestClanInfo(reef.Id, done));
        var info = clans.GetClanFullInfoFromCache(reef.Id)!;
        // A request to join makes the player wait and stops a second request; membership comes
        // later.
        Assert.True(info is { IsWaiting: true, CanJoin: false, IsMember: false });

        // The server answers a join request after this many seconds, and the client learns of it
        // through the sync that follows.
        Wait(server.Server.Tables.ClanRules.AnswerSeconds);
        Succeed(done => Api.syncServerRequest.SyncServer(done));
        Succeed(done => Api.clansRatingRequest.RequestRating(ClansRatingSortingType.Fame, 0, done));
        var profile = Send<GetUserInfoRequestArgs>(
            done => Api.getUserInfoRequest.GetUserInfo(Models.userInfoModel.serverUserId, done)).responceData!.profile;

        // The variable reef was taken from the search result before joining, so the player
        // accounts for the one extra member.
        Assert.Equal((reef.Id, reef.members + 1), (clans.myClanId, clans.myClanShortInfo!.members));
        Assert.Equal(10_000 - Definitions.clansDefinition.requestPrice, Coins);
        // The rating is a position that starts at one, so position 1 is index 0 of the table
        // fetched from offset 0.
        Assert.Equal(reef.Id, clans.clansRatingModel.ratingBySortType[ClansRatingSortingType.Fame][info.rating - 1].Id);
        Assert.Equal(($"{info.rating}", reef.pic), (clans.clansRatingModel.myClanRating!.pos, profile.clanInfo!.pic));
    }

    [Fact]
    public void What_the_client_works_out_while_running_a_clan_is_what_the_server_then_says()
    {
        const string Name = "[Ёж] & \"Co\"";
        var clans = Models.clansModel;
        Assert.True(Send<ClansCreateServerRequestArgs>(
            done => Api.clansCreateRequest.RequestCreateClan("1.1.1", "Eels", "", "", "", "EEL", 0, done)).isSuccess);
        server.Arrange(player => player.Applicants(4));
        Succeed(done => Api.clansRecruitsRequest.RequestRequests(0, done));
        // The ids are copied before any applicant is answered, so the indexes stay fixed: 3 is
        // rejected, 2 accepted and later kicked, 1 becomes recruiter and 0 becomes owner.
        var applicants = clans.myClanRequests.requests.ConvertAll(applicant => applicant.id);
        Succeed(done => Api.clansRecruitsRejectRequest.Request(applicants[3], done));
        foreach (var id in applicants[..3]) Succeed(done => Api.clansRecruitsAllowRequest.Request(id, done));
        // The price of an edit comes with the clan's full information, so it is read before the
        // save that spends it. The fetch also gives the client the member list that the next steps
        // patch.
        var editPrice = FetchOwnClan().editPrice;

        Assert.True(Send<ClansSaveServerRequestArgs>(
            done => Api.clansSaveRequest.RequestSaveClan("2.3.4", Name, "a", "b", "", "EEL", 2, clans.myClanId, done)).isSuccess);
        Succeed(Api.clansIncreaseCapacityRequest.Request);
        Succeed(done => Api.clansRecruitsKickRequest.Request($"{applicants[2]}", done));
        Promote(applicants[1], ClansRecruitsPromoteRequest.Role.Recruiter);
        Promote(applicants[0], ClansRecruitsPromoteRequest.Role.Owner);

        // Must be taken before FetchOwnClan, which loads the server's version into the same model.
        // Until then it shows the client's own patches for the save, the larger capacity, the kick
        // and the two promotions.
        var workedOut = Outline(clans.myClanFullInfo!);
        Assert.Equal(workedOut, Outline(FetchOwnClan()));
        // Creation and the edit are the coin costs here; the capacity increase is expected to
        // leave the coins alone.
        Assert.Equal((Name, 10_000 - Definitions.clansDefinition.createPrice - editPrice), (clans.myClanShortInfo!.name, Coins));
        Succeed(Api.clansLeaveRequest.Request);
        CheckNowAndAfterSync(() => Assert.False(clans.IsInClan));

        void Promote(int id, ClansRecruitsPromoteRequest.Role role) => Succeed(
            done => Api.clansRecruitsPromoteRequest.Request($"{id}", ClansRecruitsPromoteRequest.AssignAction.Set, role, done));

        // Members are joined into text because two lists would compare by reference, not by
        // content; their order therefore counts too. An owner is treated as a recruiter, so a
        // differing recruiter flag on the owner is ignored.
        static object Outline(ClansInfoModel info) => (info.IsOwner, info.IsRecruiter, info.clan.userId, info.clan.maxMembers,
            string.Join(' ', info.members.Select(member => (member.id, member.IsOwner, member.IsOwner || member.IsRecruiter))));
    }

    [Fact]
    public void A_war_ends_with_the_clients_countdown_and_leaves_the_chest_that_it_promised()
    {
        server.Arrange(player => player.InClan().War(WarStage.Running, points: 500));
        // The clan was arranged on the server after login, so the client needs this sync to learn
        // the clan id that FetchOwnClan sends.
        Succeed(done => Api.syncServerRequest.SyncServer(done));
        var (war, members) = (FetchOwnClan().war!, FetchOwnClan().members);
        Assert.Equal(members.Sum(member => member.points), war.we.points);
        Assert.Contains(members, member => Models.serverRoomsModel.rooms.Any(room => room.id == $"{member.roomId}"));

        Wait(war.endTime - Models.serverTimeModel.GetCorrectedUnixTime());
        // The end of the war is seen through a new fetch: the reward appears in the clan
        // information and its label is what the claim sends.
        var chest = FetchOwnClan().lastReward!;
        Succeed(done => Api.claimRewardRequest.Request(chest.label, done));

        Assert.Equal(war.reward[0].reward.chest!.iconBig, chest.reward.chest.iconBig);
        // Claiming must pay coins and clear the reward, while the finished war is gone and counted
        // as one win.
        Assert.True(Coins > 10_000 && FetchOwnClan() is { war: null, lastReward: null, clan.wins: 1 });
    }

    /// <summary>
    /// The answer is applied to the clan model, so the result is read from there. The player must
    /// already be in a clan that the client knows of.
    /// </summary>
    private ClansInfoModel FetchOwnClan()
    {
        Succeed(done => Api.clansInfoRequest.RequestClanInfo(Models.clansModel.myClanId, done));
        return Models.clansModel.myClanFullInfo!;
    }

    private void Succeed(Action<Action<ServerRequestArgs>> send)
    {
        // The request runs before the message is built, so the last three log entries describe
        // this very call when it fails.
        Assert.True(Send(send).isSuccess, string.Join('\n', Host.LogEntries.TakeLast(3).Select(entry => entry.Message)));
        Assert.Empty(Errors);
    }

    // Some answers patch a few models; the whole state that follows must agree with the patches.
    private void CheckNowAndAfterSync(Action check)
    {
        // The check runs twice, so it must not change anything and must read its actual values
        // inside the lambda.
        check();
        Succeed(done => Api.syncServerRequest.SyncServer(done));
        check();
    }
}
