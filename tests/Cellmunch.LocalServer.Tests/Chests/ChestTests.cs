/*
 * Tests the life of a chest: unlocking in turn, waiting, opening, and receiving new ones into
 * limited slots. Requests go through the lobby interface, while Host.Arrange and the chest feature
 * set up what a player would otherwise have to win. Outcomes are checked both in the answers and
 * in the stored player.
 */
using Cellmunch.LocalServer.Chests;

namespace Cellmunch.LocalServer.Tests.Chests;

public sealed class ChestTests : ServerTest
{
    [Fact]
    public async Task Chests_take_turns_and_wait_out_their_timer_across_a_restart()
    {
        // Joins the chest every new player starts with, which makes two.
        Host.Arrange(player => player.Chest("golden"));
        var chests = (await Me.State()).List("chests");
        var (first, second) = (("chestId", chests[0].Text("id")), ("chestId", chests[1].Text("id")));
        var seconds = int.Parse(chests[0].Text("duration"));

        // A chest in state 1 can be unlocked and one in state 0 cannot. Unlocking the first turns
        // the pair into 2 and 1, and state 3 means that it can be opened.
        Assert.Equal([1, 0], await States());
        await Me.IsRefused("chest cannot be unlocked now", "chests/unlock", second);
        await Me.IsRefused("chest is not ready", "chests/open", first);

        var unlocked = await Me.Do("chests/unlock", first);
        Assert.Equal((Clock.Seconds + seconds).ToText(), unlocked.Text("chest.unlockedTime"));
        // Stops one second before the time announced in unlockedTime, so the restart falls within
        // the wait and the next single second ends it.
        Clock.Advance(seconds - 1);
        await Restart();
        Assert.Equal([2, 1], await States());
        await Me.IsRefused("chest cannot be unlocked now", "chests/unlock", first);
        await Me.IsRefused("chest is not ready", "chests/open", first);

        Clock.Advance(1);
        Assert.Equal([3, 1], await States());
        await Me.Do("chests/open", first);
        await Me.IsRefused("unknown chestId", "chests/open", first);
    }

    [Fact]
    public async Task A_chest_gives_exactly_what_its_result_shows()
    {
        foreach (var kind in Host.Server.Get<ChestFeature>().Table.Kinds.Keys)
        {
            // Earlier chests are removed, so the one under test is at index 0.
            Host.Arrange(player => player.NoChests().Chest(kind, ChestState.CanOpen));
            // Read before the opening; what the answer shows is then added by hand, and the sum
            // must equal the stored player.
            var expected = Host.ReadPlayer();

            var contents = (await Me.Do("chests/open", ("chestId", expected.Chests[0].Id))).At("alert.contents");

            Assert.True(contents.Int("resources.coins") > 0);
            // Resources and wallet entries both go to the wallet, while items count as boosters.
            foreach (var (id, amount) in contents.At("resources").AsObject().Concat(contents.At("wallet").AsObject()))
                expected.Wallet.Give(id, amount!.GetValue<int>());
            foreach (var item in contents.List("items"))
                expected.Boosters.Give(item.Text("resourceId"), item.Int("amount"));
            Assert.Equal(expected.Wallet, Host.ReadPlayer().Wallet);
            Assert.Equal(expected.Boosters, Host.ReadPlayer().Boosters);
        }
    }

    [Fact]
    public void New_chests_go_last_under_fresh_ids_until_the_slots_are_full()
    {
        // The starter's id is kept although its chest is removed, to show that it is not given out
        // again.
        var (chests, starter) = (Host.Server.Get<ChestFeature>(), Host.ReadPlayer().Chests[0].Id);
        List<string?> won = [];

        Host.Arrange(player => player.NoChests());
        for (var i = 0; i < 5; i++)
            Host.Arrange(setup => won.Add(chests.GiveRandom(setup.Tx, setup.Player)?.Id));

        // Five tries must yield four chests and then null, in the order in which they were won.
        Assert.Equal([.. Host.ReadPlayer().Chests.Select(chest => chest.Id), null], won);
        Assert.Distinct(won.Append(starter));
    }

    private async Task<List<int>> States() => (await Me.State()).List("chests").ConvertAll(chest => chest.Int("state"));
}
