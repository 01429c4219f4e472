/*
 * Checks that the client and the local server agree on start-up data, profile texts, rating pages
 * and the start of a battle. The base constructor has already fetched the configuration and logged
 * in, so each test starts with a level 10 player who owns 10,000 coins. The tests send further
 * requests and compare the models or the answer's data with the definitions.
 */
using Cellmunch.Game.Backend.Profile;
using Cellmunch.Game.Device.Sound;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Social.Sharing;

namespace Cellmunch.Game.Tests.Backend.Contracts;

public sealed class AccountContractTests : ContractTest
{
    [Fact]
    public void Start_up_fills_the_configuration_the_definitions_and_the_player()
    {
        Assert.StartsWith(Server.BaseUrl, Config.resourcesConfig!.staticServer);
        Assert.True(VKShareMng.vk_coins2xWnd_wall.CanShare());
        Assert.All(Enum.GetValues<SoundsDefinition.PlaySoundType>(),
            kind => Assert.NotNull(Definitions.soundsDefinition.GetSoundByType(kind)?.GetRandomSound()));
        Assert.All(Definitions.avatarsDefinition.avatarsPacks.Values, pack => Assert.NotEmpty(pack.avatarsInPack));
        Assert.Equal((10, 10_000), (Models.userInfoModel.CurrentLevel.Number, Coins));

        Profile.SetPushToken("push");
        Succeed(done => Api.pushTokenRequest.RequestSendPushToken(done));
        // The server key must stay out of the log even after a request made while logged in.
        Assert.DoesNotContain(Host.LogEntries, entry => entry.Message.Contains(Models.serverKey!));
    }

    [Fact]
    public void A_protected_name_and_a_status_text_show_in_the_profile()
    {
        // These texts mix Cyrillic with quotes, ampersand, percent and plus, which change on the
        // way if either side escapes or decodes them wrongly.
        const string Name = "Ёж & \"Co\"", Status = "[ням] 100% a+b";

        var check = Send<CheckNameAvailabilityRequestArgs>(done => Api.checkNameAvailabilityRequest.Request(Name, done));
        Succeed(done => Api.protectNameRequest.Request(Name, done));
        Succeed(done => Api.saveUserMessageRequest.SaveUserMessage(Status, done));
        var info = Send<GetUserInfoRequestArgs>(
            done => Api.getUserInfoRequest.GetUserInfo(Models.userInfoModel.serverUserId, done));

        Assert.True(check.responceData!.available && Models.userInfoModel.IsCurNameLocked);
        Assert.Equal(10_000 - Definitions.userDefinition.protectNicknamePrice["coins"], Coins);
        Assert.True(info.responceData!.profile is { nickname: Name, lead: Status, isLockedName: true, isInClan: false });
    }

    /// <summary>
    /// The page starts after 8 rows, so its first row has position 9. The Fame table must stay
    /// empty, as only Level was asked for.
    /// </summary>
    [Fact]
    public void A_rating_page_fills_only_its_own_table()
    {
        var rating = Models.playersRatingModel;

        Succeed(done => Api.clansRatingRequest.RequestRating(PlayersRatingSortingType.Level, 8, done));

        Assert.Equal((9, 10), (rating.ratingBySortType[PlayersRatingSortingType.Level][0].pos, rating.myRating!.level));
        Assert.Equal(0, rating.CountByType(PlayersRatingSortingType.Fame));
    }

    [Fact]
    public void Starting_a_battle_gives_a_room_quests_and_a_key_that_is_not_logged()
    {
        // The room comes from the list that the client already holds, so the server must recognise
        // an id it gave out itself.
        var roomId = Models.serverRoomsModel.rooms[0].id;

        var start = Send<StartBattleServerRequestArgs>(
            done => Api.startBattleRequest.SendStartBattle(false, false, "", "Ann", roomId, done)).responceData!;

        Assert.StartsWith("ws://", start.room!.address);
        Assert.NotEmpty(start.tasks);
        Assert.DoesNotContain(Host.LogEntries, entry => entry.Message.Contains(start.key));
    }
}
