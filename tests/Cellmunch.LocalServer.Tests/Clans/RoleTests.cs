/*
 * Checks who may do what inside a clan and how ownership passes on. Each test arranges the player
 * as owner, recruiter or plain member, sends `Kick`, `Promote`, `Leave` or a recruiting request,
 * and checks either the refusal or the members that `MyClan` and `Info` then report. In `Promote`,
 * status 1 hands over the leadership and status 3 concerns the recruiter role. Order matters
 * within the tests, since a successful step changes the rights that the next one is checked
 * against.
 */
using Cellmunch.LocalServer.Clans;

namespace Cellmunch.LocalServer.Tests.Clans;

public sealed class RoleTests : ClanTest
{
    [Theory]
    [InlineData(ClanRole.Member)]
    [InlineData(ClanRole.Recruiter)]
    public async Task Only_the_owner_edits_promotes_and_kicks_and_only_managers_recruit(ClanRole role)
    {
        var applicant = 0L;
        // The applicant's id exists only once the clan is arranged, so the callback hands it out
        // through the captured variable.
        Host.Arrange(player => applicant = player.InClan(role).Applicants(1).Clan.Requests[0].PlayerId);

        await IsRefused("not allowed", Save, Form(("clanId", await MyClanId())));
        // The player's own id is included, so that nobody can promote themselves either.
        foreach (var id in (await MateIds()).Append(Me.UserId))
        {
            await IsRefused("not allowed", Kick, ("memberId", id));
            await IsRefused("not allowed", Promote, ("memberId", id), ("action", "set"), ("status", 1));
            await IsRefused("not allowed", Promote, ("memberId", id), ("action", "set"), ("status", 3));
        }

        foreach (var path in (string[])[Recruits, Accept])
        {
            (string, object)[] fields = [("offset", 0), ("memberId", applicant)];
            // Both paths get the same fields, of which the list needs `offset` and the acceptance
            // `memberId`.
            await (role == ClanRole.Recruiter ? Me.Do(path, fields) : IsRefused("not allowed", path, fields));
        }

        // A recruiter has accepted the applicant in the loop above, so the request is gone; a
        // plain member is stopped by rights before that matters.
        await IsRefused(role == ClanRole.Recruiter ? "no such request" : "not allowed", Reject, ("memberId", applicant));
    }

    [Fact]
    public async Task An_owners_power_ends_at_the_clan_and_never_leaves_it_ownerless()
    {
        await IsRefused("not in a clan", Leave);
        Host.Arrange(player => player.InClan());
        // The owner of REEF serves as somebody who exists but belongs to another clan.
        var stranger = (await Search("REEF"))[0].Text("userId");

        await IsRefused("no such member", Kick, ("memberId", stranger));
        await IsRefused("no such member", Promote, ("memberId", stranger), ("action", "set"), ("status", 1));
        // Owners can neither kick themselves nor drop their own recruiter role, and leadership
        // cannot be unset, only passed on. That way the clan keeps an owner.
        await IsRefused("not allowed", Kick, ("memberId", Me.UserId));
        await IsRefused("not allowed", Promote, ("memberId", Me.UserId), ("action", "unset"), ("status", 3));
        await IsRefused("bad action", Promote, ("memberId", (await MateIds())[0]), ("action", "unset"), ("status", 1));
    }

    [Fact]
    public async Task A_new_leader_takes_the_owners_rights_with_the_title()
    {
        Host.Arrange(player => player.InClan());
        var mates = await MateIds();

        // The kick has to come before the promotion, which takes the right to kick away.
        await Me.Do(Kick, ("memberId", mates[2]));
        await Me.Do(Promote, ("memberId", mates[0]), ("action", "set"), ("status", 1));

        var info = await MyClan();
        // The rows are the former owner, the new leader and the remaining mate. The former owner
        // stays on as a recruiter, which is not enough for the kick tried last.
        Assert.Equal([(0, 1), (1, 1), (0, 0)], info.List("members").Select(row => (row.Int("owner"), row.Int("recruiter"))));
        Assert.Equal((mates[0], 0), (info.Text("clan.userId"), info.Int("isOwner")));
        Assert.Null((await Me.Do("users/profile/" + mates[2])).At("profile")["clanInfo"]);
        await IsRefused("not allowed", Kick, ("memberId", mates[1]));
    }

    [Theory]
    [InlineData("set", 2)]
    [InlineData("unset", 0)]
    public async Task A_leaving_owner_is_followed_by_a_recruiter_or_else_the_oldest_member(string action, int heir)
    {
        Host.Arrange(player => player.InClan());
        var (id, mates) = (await MyClanId(), await MateIds());
        // Both cases first make the third mate a recruiter. Repeating "set" keeps the role, so
        // index 2 inherits; "unset" removes it, and the oldest mate at index 0 does.
        foreach (var step in (string[])["set", action])
            await Me.Do(Promote, ("memberId", mates[2]), ("action", step), ("status", 3));

        await Me.Do(Leave);

        Assert.Equal(("0", mates[heir]), (await MyClanId(), (await Info(id)).Text("clan.userId")));
    }

    [Fact]
    public async Task An_empty_clan_is_gone_and_frees_its_code_but_not_its_id()
    {
        var id = (await Me.Do(Save, Form())).Text("clanId");
        await Me.Do(Leave);

        // The default form carries the same code both times, so the second founding succeeds only
        // if the code was freed. The id must be new, and the old one stays unknown.
        Assert.NotEqual(id, (await Me.Do(Save, Form())).Text("clanId"));
        await IsRefused("unknown clanId", "/api/clans/info", ("clanId", id));
    }
}
