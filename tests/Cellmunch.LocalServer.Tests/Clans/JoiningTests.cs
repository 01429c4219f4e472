/*
 * Follows requests to join a clan from both sides: the player asking clans run by the server, and
 * applicants asking the player's own clan. Time moves only when a test advances `Clock`, so the
 * answers and arrivals that depend on it can be checked to the second. Clans such as REEF, FRY and
 * ELITE are looked up by code through `IdOf`, and the tests rely on how each of them answers.
 * Applicants are listed by `ApplicantIds` and settled through `Accept` or `Reject`.
 */
namespace Cellmunch.LocalServer.Tests.Clans;

public sealed class JoiningTests : ClanTest
{
    [Theory]
    [InlineData("REEF", true)]
    [InlineData("ELITE", false)]
    public async Task A_request_is_paid_for_once_and_answered_after_a_while(string code, bool isAccepted)
    {
        var (id, coins) = (await IdOf(code), await Me.Balance());
        await Me.Do(Ask, ("clanId", id));
        // One second before the answer is due the request is still open, so asking again is
        // refused and the clan is listed as waiting.
        Clock.Advance(Rules.AnswerSeconds - 1);
        await IsRefused("already asked", Ask, ("clanId", id));
        Assert.Contains(await Recommended(), clan => clan.Text("id") == id && clan.Int("waiting") == 1);

        // The pending request and its due time have to survive the restart, because the one second
        // left must be enough to bring the answer.
        await Restart();
        Clock.Advance(1);

        // A no shows at once; a yes comes with the player state, the only answer that can tell the client of it.
        Assert.Equal(isAccepted ? 1 : 0, (await Info(id)).Int("waiting"));
        // The tuple is evaluated from left to right: `MyClanId` fetches the player state first,
        // and only then is `waiting` expected to be 0 for a yes as well. An id of "0" means no
        // clan.
        Assert.Equal((isAccepted ? id : "0", 0), (await MyClanId(), (await Info(id)).Int("waiting")));
        // The price is taken once: the refused second request costs nothing, and a no does not
        // bring the coins back.
        Assert.Equal(coins - Tables.ClanTerms.RequestPrice, await Me.Balance());
    }

    [Fact]
    public async Task Of_several_clans_the_first_to_say_yes_gets_the_player()
    {
        foreach (var code in (string[])["ELITE", "FRY", "REEF"])
        {
            await Me.Do(Ask, ("clanId", await IdOf(code)));
            // The gap of a second gives each request its own due time. ELITE is due first but
            // declines, so FRY wins over REEF, which would also accept.
            Clock.Advance(1);
        }

        Clock.Advance(3600);

        Assert.Equal("FRY", (await MyClan()).Text("clan.code"));
        // Joining one clan ends the requests still open at the others.
        Assert.Equal(0, (await Info(await IdOf("REEF"))).Int("waiting"));
        await IsRefused("already in a clan", Ask, ("clanId", await IdOf("REEF")));
    }

    [Fact]
    public async Task Closed_clans_are_found_by_code_but_neither_recommended_nor_asked()
    {
        Host.Arrange(player => player.Level(4));
        var recommended = (await Recommended()).ConvertAll(clan => clan.Text("code"));
        Assert.Contains("GLOW", recommended);
        Assert.DoesNotContain("FANG", recommended);
        // The search finds the code despite the spaces and the lower case.
        Assert.Equal(0, Assert.Single(await Search(" fang ")).Int("canJoin"));
        await IsRefused("level is too low", Ask, ("clanId", await IdOf("FANG")));

        // With no coins at all, DEEP still answers that it is full, so room is checked before the
        // price. FANG now passes on level and gets as far as the coins.
        Host.Arrange(player => player.Level(20).Coins(0));
        await IsRefused("clan is full", Ask, ("clanId", await IdOf("DEEP")));
        await IsRefused("not enough coins", Ask, ("clanId", await IdOf("FANG")));
        await IsRefused("unknown clanId", Ask, ("clanId", 999));
        // The percent sign is not a wildcard that lists every clan, and an empty search finds
        // nothing either.
        Assert.Empty(await Search("%"));
        Assert.Empty(await Search(""));
    }

    [Fact]
    public async Task Applicants_of_the_right_level_come_one_by_one_and_wait_in_pages()
    {
        await Me.Do(Save, Form(("minLevel", 5)));
        Clock.Advance(Rules.ApplicantSeconds - 1);
        Assert.Empty(await ApplicantIds());
        Clock.Advance(1);
        var first = Assert.Single(await ApplicantIds());

        Clock.Advance(86_400);

        List<int> all = [.. await ApplicantIds(page: 0), .. await ApplicantIds(page: 1)];
        // After a day the queue stops at `MaxApplicants`, and the earliest applicant is still at
        // its head.
        Assert.Equal((first, Rules.MaxApplicants), (all[0], all.Distinct().Count()));
        Assert.Equal(all.Count, (await MyClan()).Int("requestsCount"));
        // A page number this large must not overflow into a valid offset.
        Assert.Empty(await ApplicantIds(page: int.MaxValue));
        foreach (var id in all)
            Assert.True((await Me.Do($"users/profile/{id}")).Int("profile.level") >= 5);
    }

    [Fact]
    public async Task A_manager_takes_in_only_those_who_asked_and_only_while_there_is_room()
    {
        // The arranged clan has room for exactly two more, so the third acceptance is the one that
        // fails.
        Host.Arrange(player => player.InClan(members: 2).Applicants(4));
        var ids = await ApplicantIds();

        await Me.Do(Reject, ("memberId", ids[0]));
        await IsRefused("no such request", Accept, ("memberId", ids[0]));
        await Me.Do(Accept, ("memberId", ids[1]));
        await Me.Do(Accept, ("memberId", ids[2]));
        await IsRefused("clan is full", Accept, ("memberId", ids[3]));

        // An acceptance refused for lack of room leaves the request waiting. The slice skips the
        // mate who was there from the start.
        Assert.Equal([ids[3]], await ApplicantIds());
        Assert.Equal([ids[1].ToText(), ids[2].ToText()], (await MateIds())[1..]);
    }

    [Fact]
    public async Task A_request_to_a_persons_clan_waits_for_that_person()
    {
        Host.Arrange(player => player.InClan());
        var (other, id) = (await LogIn("other-device"), await MyClanId());
        await other.Do(Ask, ("clanId", id));
        // An hour would settle a request to a clan run by the server; here nothing happens until
        // the owner accepts.
        Clock.Advance(3600);
        Assert.Equal("0", (await other.State()).Text("clanId"));

        await Me.Do(Accept, ("memberId", other.UserId));

        Assert.Equal(id, (await other.State()).Text("clanId"));
    }

    private async Task<List<JsonNode>> Recommended() => (await Me.Do("/api/clans")).List("clans");
}
