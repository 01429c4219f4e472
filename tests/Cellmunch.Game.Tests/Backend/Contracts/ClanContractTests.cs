/*
 * Plays through joining, running and leaving a clan and fighting a war against the local server.
 * Most requests only change the models, so the tests read Models.clansModel after each step and
 * compare it with the definitions or with a fresh clan info. Server.Arrange prepares the player on
 * the server, and Wait lets the time pass that applications and wars need. What Arrange changes
 * reaches the client only with a later request.
 */
using Cellmunch.Game.Backend.Profile;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Clans.Requests;
using Cellmunch.LocalServer.Staging;

namespace Cellmunch.Game.Tests.Backend.Contracts;

public sealed class ClanContractTests : ContractTest
{
    [Fact]
    public void A_clan_is_found_asked_and_joined_and_then_shows_in_the_rating_and_the_profile()
    {
        var clans = Models.clansModel;
        List<ClanModel> listed = [];
        // Both events replace the list, so it holds the clans of the latest answer only.
        clans.recomendedClansUpdatedEvent += (_, args) => listed = args.value;
        clans.findClansUpdatedEvent += (_, args) => listed = args.value;

        Succeed(Api.clansRecomendedRequest.RequestRecomendedClans);
        var emblems = Definitions.clansDefinition.clanEmblemDefinition;
        Assert.All(listed, clan => Assert.NotNull(emblems.ParceClanIconString(clan.pic)));
        Succeed(done => Api.findClanByCodeRequest.FindClanByCode("reef", done));
        // Exactly one of the clans found for "reef" may be joinable, or Single fails.
        var reef = Assert.Single(listed, clan => clan.isCanJoin);
        Succeed(done => Api.clansQueryInviteRequest.RequestInvite(reef.Id, done));
        Succeed(done => Api.clansInfoRequest.RequestClanInfo(reef.Id, done));
        var info = clans.GetClanFullInfoFromCache(reef.Id)!;
        Assert.True(info is { IsWaiting: true, CanJoin: false, IsMember: false });

        // The application is answered only after this many seconds, and the client learns of it
        // through the sync that follows.
        Wait(Server.Server.Tables.ClanRules.AnswerSeconds);
        Succeed(done => Api.syncServerRequest.SyncServer(done));
        Succeed(done => Api.clansRatingRequest.RequestRating(ClansRatingSortingType.Fame, 0, done));
        var profile = Send<GetUserInfoRequestArgs>(
            done => Api.getUserInfoRequest.GetUserInfo(Models.userInfoModel.serverUserId, done)).responceData!.profile;

        Assert.Equal((reef.Id, reef.members + 1), (clans.myClanId, clans.myClanShortInfo!.members));
        Assert.Equal(10_000 - Definitions.clansDefinition.requestPrice, Coins);
        // The rating place counts from 1 and the table from 0. The index fits because the page was
        // requested from offset 0.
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
        Server.Arrange(player => player.Applicants(4));
        Succeed(done => Api.clansRecruitsRequest.RequestRequests(0, done));
        // The ids are copied now, because the steps below allow or reject these applicants.
        var applicants = clans.myClanRequests.requests.ConvertAll(applicant => applicant.id);
        Succeed(done => Api.clansRecruitsRejectRequest.Request(applicants[3], done));
        foreach (var id in applicants[..3])
            Succeed(done => Api.clansRecruitsAllowRequest.Request(id, done));
        // The price of an edit is part of the clan info, so it is read before the edit that it is
        // charged for.
        var editPrice = FetchOwnClan().editPrice;

        Assert.True(Send<ClansSaveServerRequestArgs>(
            done => Api.clansSaveRequest.RequestSaveClan("2.3.4", Name, "a", "b", "", "EEL", 2, clans.myClanId, done)).isSuccess);
        Succeed(Api.clansIncreaseCapacityRequest.Request);
        Succeed(done => Api.clansRecruitsKickRequest.Request($"{applicants[2]}", done));
        Promote(applicants[1], ClansRecruitsPromoteRequest.Role.Recruiter);
        // Ownership is handed over last, after the edit, the kick and the other promotion that the
        // player makes as owner.
        Promote(applicants[0], ClansRecruitsPromoteRequest.Role.Owner);

        // The outline must be taken before the fetch, which fills the same model anew and would
        // hide what the client had worked out.
        var workedOut = Outline(clans.myClanFullInfo!);
        Assert.Equal(workedOut, Outline(FetchOwnClan()));
        // Only creating and editing cost coins here; the larger capacity does not show in this
        // sum.
        Assert.Equal((Name, 10_000 - Definitions.clansDefinition.createPrice - editPrice), (clans.myClanShortInfo!.name, Coins));
        Succeed(Api.clansLeaveRequest.Request);
        CheckNowAndAfterSync(() => Assert.False(clans.IsInClan));

        void Promote(int id, ClansRecruitsPromoteRequest.Role role) => Succeed(
            done => Api.clansRecruitsPromoteRequest.Request($"{id}", ClansRecruitsPromoteRequest.AssignAction.Set, role, done));

        // The outline is a tuple, so two of them are equal by value, with the members compared in
        // order. An owner counts as a recruiter too, so a different recruiter flag on the owner
        // makes no difference.
        static object Outline(ClansInfoModel info) => (info.IsOwner, info.IsRecruiter, info.clan.userId, info.clan.maxMembers,
            string.Join(' ', info.members.Select(member => (member.id, member.IsOwner, member.IsOwner || member.IsRecruiter))));
    }

    [Fact]
    public void A_war_ends_with_the_clients_countdown_and_leaves_the_chest_that_it_promised()
    {
        Server.Arrange(player => player.InClan().War(WarStage.Running, points: 500));
        // The sync tells the client its clan id, which FetchOwnClan needs.
        Succeed(done => Api.syncServerRequest.SyncServer(done));
        var (war, members) = (FetchOwnClan().war!, FetchOwnClan().members);
        Assert.Equal(members.Sum(member => member.points), war.we.points);
        Assert.Contains(members, member => Models.serverRoomsModel.rooms.Any(room => room.id == $"{member.roomId}"));

        // The wait is the end time less the client's own corrected time, so the server must end
        // the war when the client's countdown does.
        Wait(war.endTime - Models.serverTimeModel.GetCorrectedUnixTime());
        var chest = FetchOwnClan().lastReward!;
        Succeed(done => Api.claimRewardRequest.Request(chest.label, done));

        // The war was kept from before the wait, as the clan info no longer has one by now.
        Assert.Equal(war.reward[0].reward.chest!.iconBig, chest.reward.chest.iconBig);
        Assert.True(Coins > 10_000 && FetchOwnClan() is { war: null, lastReward: null, clan.wins: 1 });
    }

    /// <summary>
    /// Requests the info of the own clan and returns the model that the answer filled. The player
    /// must already be in a clan that the client knows of.
    /// </summary>
    private ClansInfoModel FetchOwnClan()
    {
        Succeed(done => Api.clansInfoRequest.RequestClanInfo(Models.clansModel.myClanId, done));
        return Models.clansModel.myClanFullInfo!;
    }
}
