/*
 * Checks what the clans model keeps, ages and drops as answers arrive for the player's own clan
 * and for others. Every test starts as the owner of clan 1, with its full information and four
 * join requests loaded, and then applies one kind of change.
 */
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Clans.Requests;
using Cellmunch.Game.Core.Utilities;

namespace Cellmunch.Game.Tests.Clans;

public sealed class ClansModelTests : WiredGameTest
{
    public ClansModelTests()
    {
        Definitions.clansDefinition.clansInfoMaxCachedTime = 60;
        // The own id is set first, so that the information that follows is stored as that of the
        // player's clan.
        Clans.UpdateMyClan("1", new() { Id = "1", canJoin = 1 });
        Clans.Update(Info("1"));
        Clans.UpdateMyClanRequests(new() { requestsCount = 4 });
    }

    private ClansModel Clans => Models.clansModel;

    /// <summary>
    /// Both "0" and null mean no clan. Moving to clan 2 keeps nothing, even though its information
    /// arrived just before.
    /// </summary>
    [Theory]
    [InlineData("1", true, true)]
    [InlineData("2", true, false)]
    [InlineData("0", false, false)]
    [InlineData(null, false, false)]
    public void What_is_known_of_the_own_clan_goes_when_its_id_changes(string? id, bool isInClan, bool isKept)
    {
        Clans.Update(Info("2"));

        Clans.UpdateMyClan(id, new());

        Assert.Equal((isInClan, isKept), (Clans.IsInClan, Clans.IsClanInfoFromCached(Clans.myClanId)));
        Assert.Equal((isKept, isKept), (Clans.myClanFullInfo is not null, Clans.myClanRequests.requestsCount == 4));
    }

    [Fact]
    public void Another_clans_information_ages_and_refreshes_one_summary()
    {
        Clans.Update(Info("2"));
        Wait(59);
        Assert.True(Clans.IsClanInfoFromCached("2"));
        Wait(1);
        // At 60 seconds the other clan's information has reached the limit and is stale, while the
        // own clan's, equally old, still counts as cached.
        Assert.Equal((true, false), (Clans.IsClanInfoFromCached("1"), Clans.IsClanInfoFromCached("2")));

        Clans.Update(Info("2"));

        // The summary counts the two listed members and not the 50 that the clan's own record
        // states.
        Assert.True(Assert.Single(Clans.otherClansShortInfo) is { Id: "2", members: 2, isWaiting: true });
    }

    [Fact]
    public void Naming_a_new_leader_takes_the_owners_controls_from_the_former()
    {
        Clans.UpdateMemberRole("mate", ClansRecruitsPromoteRequest.Role.Owner, isSet: true);

        Assert.False(Clans.myClanFullInfo!.IsOwner);
        Assert.Equal([false, true], Clans.myClanFullInfo.members.Select(member => member.IsOwner));
        Assert.True(Clans.myClanShortInfo is { userId: "mate", isCanJoin: true });
    }

    [Fact]
    public void Answers_that_come_after_leaving_change_nothing()
    {
        Clans.LeaveFromClan();

        // The clan's information is already null here, so these calls must neither throw nor bring
        // it back.
        Clans.KickUser("mate");
        Clans.UpdateMyClanMaxMembersByIncrease();
        Clans.UpdateMemberRole("mate", ClansRecruitsPromoteRequest.Role.Recruiter, isSet: true);

        Assert.True(Clans is { IsInClan: false, myClanShortInfo: null, myClanFullInfo: null });
    }

    private static ClansInfoModel Info(string id) => new()
    {
        parsedTime = TimeUtils.GetCurrentTimeSecondsUnix(),
        clan = new() { Id = id, members = 50 },
        isOwner = 1,
        waiting = 1,
        members = [new() { id = "me", owner = 1 }, new() { id = "mate" }],
    };
}
