/*
 * Takes clan wars through their stages: a search once the clan is large enough, a notice period,
 * the fight, and a chest for the members afterwards. Most steps advance the test clock with
 * `After` and look at the clan information the server then returns. Where the course of a war is
 * not the subject, `War(stage)` places the clan directly in a stage. One test plays a real battle
 * through a `RoomClient` to tie the fame earned in a room to war points. Chests are claimed by the
 * label found in `lastReward`.
 */
using Cellmunch.LocalServer.Clans;
using Cellmunch.LocalServer.Rooms;
using Cellmunch.LocalServer.Tests.Rooms;

namespace Cellmunch.LocalServer.Tests.Clans;

public sealed class WarTests : ClanTest
{
    private const string Claim = "/rewards/claim";

    [Fact]
    public async Task A_war_needs_members_and_is_then_sought_scheduled_fought_and_followed_by_the_next()
    {
        // One member short of the minimum, so even an hour of waiting brings no war.
        Host.Arrange(player => player.InClan(members: Tables.ClanTerms.MinMembersForClanWarBegin - 1));
        Assert.Null((await After(3600))["war"]);
        // This acceptance fills the clan up to the minimum, and the search time counts from here.
        await Me.Do(Accept, ("memberId", (await ApplicantIds())[0]));
        Assert.Null((await After(Rules.War.SearchSeconds - 1))["war"]);

        var war = (await After(1)).At("war");
        Assert.Equal(Clock.Seconds + Rules.War.NoticeSeconds, war.Int("startTime"));
        Assert.Equal((0, 0), (war.Int("we.points"), war.Int("enemy.points")));
        // Read while the war lasts, as the win expected for the enemy later is measured against
        // this number.
        var enemyWins = (await Info(war.Text("enemy.id"))).Int("clan.wins");

        await Restart();
        // Stops one second before the end: both sides have scored, though the player never fought,
        // and no reward is shown yet.
        var running = await After(war.Int("endTime") - Clock.Seconds - 1);
        Assert.True(running.Int("war.we.points") > 0 && running.Int("war.enemy.points") > 0 && running["lastReward"] is null);
        // The extra points make the enemy win whatever the two sides have scored so far.
        Host.Arrange(player => player.Clan.War!.EnemyPoints += 1000);

        var ended = await After(1);
        Assert.True(ended["war"] is null && ended["lastReward"] is not null);
        Assert.Equal((0, enemyWins + 1), (ended.Int("clan.wins"), (await Info(war.Text("enemy.id"))).Int("clan.wins")));

        var next = await After(3600);
        // Even after a jump of an hour the next war still has its full notice ahead, and the
        // members' points start again at zero.
        Assert.Equal(Clock.Seconds + Rules.War.NoticeSeconds, next.Int("war.startTime"));
        Assert.All(next.List("members"), member => Assert.Equal(0, member.Int("points")));
    }

    [Theory]
    [InlineData(WarStage.Scheduled, false)]
    [InlineData(WarStage.Running, true)]
    [InlineData(WarStage.Ended, false)]
    public async Task A_battle_carries_the_clans_tag_and_scores_only_during_a_war(WarStage stage, bool scores)
    {
        Host.Arrange(player => player.InClan().War(stage));
        var fame = Host.ReadPlayer().Fame;
        var start = await Me.Do("/api/start", ("roomId", 24), ("nickname", "Ann"));
        using var client = new RoomClient(RoomControls.At(Host.Server, start.Text("room.address")), Clock);
        client.Room.Calm();
        await client.Connect();
        await client.LogIn(start.Text("key"));
        // The tag is seen on the player's cell in the room, while the clan's member list shows
        // which room the player is in.
        Assert.Equal(("JELLY", 24), (client.Sees.Own.Single().Owner!.Clan, MyRow(await MyClan()).Int("roomId")));

        client.Room.Feed(1000);
        client.Room.KillPlayer();
        await client.Play(1);

        // The fame is measured as a difference, since the test does not fix how much a battle
        // brings.
        var earned = Host.ReadPlayer().Fame - fame;
        Assert.True(earned > 0);
        // Outside a war the battle still earns fame, but no points for the clan.
        Assert.Equal(scores ? earned : 0, MyRow(await MyClan()).Int("points"));
    }

    [Theory]
    [InlineData(1000, "golden", 60, 1)]
    [InlineData(0, "wooden", 15, 0)]
    public async Task The_place_in_the_clan_decides_the_prize_which_is_claimed_once(int points, string chest, int fame, int wins)
    {
        // The 200 points for the enemy are outweighed by the player's 1000, which bring a win and
        // the golden chest; with 0 points the clan loses and the chest is wooden.
        Host.Arrange(player => player.InClan().War(WarStage.Running, points).Clan.War!.EnemyPoints += 200);
        var (info, coins) = (await After(Rules.War.Seconds), await Me.Balance());
        var label = ("label", info.Text("lastReward.label"));

        var answer = await Me.Do(Claim, label);

        Assert.Equal((chest, fame, wins), (answer.Text("alert.id"), Host.ReadPlayer().Fame, info.Int("clan.wins")));
        // The balance was read before the claim, so the new one must exceed it by exactly the
        // coins in the chest.
        Assert.Equal(coins + answer.Int("alert.contents.resources.coins"), answer.Int("playerModel.currencies.coins"));
        await IsRefused("no such reward", Claim, label);
    }

    [Fact]
    public async Task Chests_queue_up_and_each_is_lost_at_its_deadline()
    {
        Host.Arrange(player => player.InClan(ClanRole.Member).War(WarStage.Ended));
        // The 100 seconds set the two chests apart, so that the first reaches its deadline while
        // the second can still be claimed.
        var first = (await After(100)).At("lastReward");
        Host.Arrange(player => player.War(WarStage.Ended));
        // The second war has ended as well, but the older chest is shown until it is claimed or
        // lost.
        Assert.Equal(first.Text("label"), (await MyClan()).Text("lastReward.label"));

        // Lands exactly on `tillTime`, which already counts as too late.
        Clock.Advance(long.Parse(first.Text("tillTime")) - Clock.Seconds);

        await IsRefused("no such reward", Claim, ("label", first.Text("label")));
        await Me.Do(Claim, ("label", (await MyClan()).Text("lastReward.label")));
    }

    [Fact]
    public async Task Whoever_joins_during_a_war_sits_it_out_and_outsiders_see_nothing_of_it()
    {
        Host.Arrange(player => player.InClan().War(WarStage.Running));
        var (other, id) = (await LogIn("other-device"), await MyClanId());
        Task<JsonNode> OthersView() => other.Do("/api/clans/info", ("clanId", id));
        await other.Do(Ask, ("clanId", id));
        // A request is waiting at this moment, yet an outsider is told a count of 0.
        Assert.True(await OthersView() is var outside && outside["war"] is null && outside.Int("requestsCount") == 0);

        await Me.Do(Accept, ("memberId", other.UserId));
        // Four members were there when the war began; the newcomer comes last and is the only
        // rookie.
        Assert.Equal([0, 0, 0, 0, 1], (await MyClan()).List("members").Select(member => member.Int("rookie")));

        Assert.All((await After(Rules.War.Seconds)).List("members"), member => Assert.Equal(0, member.Int("rookie")));
        // The newcomer is a member by now but sat the war out, so no chest is shown.
        Assert.Null((await OthersView())["lastReward"]);
    }

    private Task<JsonNode> After(long seconds)
    {
        Clock.Advance(seconds);
        return MyClan();
    }

    private JsonNode MyRow(JsonNode info) => info.List("members").Single(member => member.Text("id") == Me.UserId);
}
