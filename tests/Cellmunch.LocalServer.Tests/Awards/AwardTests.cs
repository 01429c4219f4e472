/*
 * Tests the awards a player can claim: the daily one, the milestones for battles played, and coins
 * granted for a stated reason. The tests put the player into a state with Host.Arrange, move the
 * clock by hand, claim over the lobby interface and compare the result with the configured
 * amounts. Grant fetches a fresh salt for each claim unless it is given one, so its refusals are
 * about the coins and not about the salt.
 */
namespace Cellmunch.LocalServer.Tests.Awards;

public sealed class AwardTests : ServerTest
{
    private const int Day = 86400;
    private const string Daily = "api/online/reward";
    private const string Milestone = "api/noob/reward";

    [Fact]
    public async Task Six_days_pay_growing_coins_the_seventh_vip_and_a_missed_day_starts_over()
    {
        // The closing 1 shows that the row begins again after the seventh day.
        foreach (var step in (int[])[1, 2, 3, 4, 5, 6, 7, 1])
        {
            var before = await Me.State();
            var after = (await Me.Do(Daily)).At("playerModel");

            // Before the claim the state shows the step that is due, and after it 0 until the next
            // day.
            Assert.Equal((step, 0), (before.Int("dailyRewardStep"), after.Int("dailyRewardStep")));
            // Day 3 pays three times the daily amount; day 7 pays no coins.
            Assert.Equal(step == 7 ? 0 : step * Tables.Config.ViralWindowsConfig.DailyRewardWinCoinsPerDayMult,
                after.Int("currencies.coins") - before.Int("currencies.coins"));
            // Also shows that the VIP time of day 7 is over when the next day's award is claimed.
            Assert.Equal(step == 7, Host.ReadPlayer().IsVip(Clock.Seconds));
            await Me.IsRefused("today's award is taken", Daily);
            Clock.Advance(Day);
        }

        // The loop has already moved on to the next day, so this second day is the one missed, and
        // step 2 falls back to 1.
        Clock.Advance(Day);
        Assert.Equal(1, (await Me.State()).Int("dailyRewardStep"));
    }

    [Fact]
    public async Task Milestones_are_paid_once_each_and_in_order()
    {
        // Nine battles are one short of the first milestone, and the emptied purse means that
        // coins found at the end came from milestones.
        Host.Arrange(player => player.Battles(9).Coins(0));
        await Me.IsRefused("no award is due", Milestone);

        // Fifty battles make all three due at once, yet each claim pays only the lowest one left.
        Host.Arrange(player => player.Battles(50));
        foreach (var games in (int[])[10, 30, 50])
            Assert.Equal(games, (await Me.Do(Milestone)).Int("playerModel.noobAssist.reward"));

        await Me.IsRefused("no award is due", Milestone);
        var player = Host.ReadPlayer();
        Assert.True(player.Wallet["coins"] > 0 && player.IsVip(Clock.Seconds) && player.AvatarPacks.Count == 1);
    }

    [Fact]
    public async Task Each_reason_pays_its_configured_amount_and_no_more_often_than_it_is_due()
    {
        var (videos, social) = (Tables.Config.AdvConfig, Tables.Config.SocialConfigData);
        // Sets the sum that the double_coins reason must match below.
        Host.Arrange(player => player.With(p => p.CoinsToDouble = 37));
        (string Reason, int Coins, int Times)[] grants =
        [
            ("adv", videos.CoinsPerAdv, 6), ("invite", 5 * social.CoinsForInvite, 5), ("rate", social.CoinsForRate, 1),
            ("group_join_vk", social.CoinsJoinGroupVK, 1), ("double_coins", 37, 1),
        ];

        foreach (var (reason, coins, times) in grants)
        {
            // A claim for one coin too many or for a negative sum is refused and must not use up a
            // turn, since the full number of grants still has to succeed afterwards.
            await Me.IsRefused("coins are not due", () => Grant(reason, coins + 1));
            await Me.IsRefused("coins are not due", () => Grant(reason, -coins));
            for (var i = 0; i < times; i++)
                Assert.Equal(await Me.Balance() + coins, (await Grant(reason, coins)).Succeeded().Int("currencies.coins"));
            await Me.IsRefused("coins are not due", () => Grant(reason, coins));
        }

        await Me.IsRefused("coins are not due", () => Grant("birthday", 1));
        // After six videos the usual amount is refused but the later rate is still paid; a day
        // later the usual amount is due again.
        Assert.Equal(1, (await Grant("adv", videos.CoinsPerAdvAfter3)).Succeeded().Int("socialInfo.gotVKJoinGroup"));
        Clock.Advance(Day);
        (await Grant("adv", videos.CoinsPerAdv)).Succeeded();
    }

    [Fact]
    public async Task A_salt_works_once_for_its_owner_while_it_is_fresh()
    {
        var coins = Tables.Config.AdvConfig.CoinsPerAdv;
        // The stale salt is never used before the hour passes, so only its age can be the reason
        // for its refusal.
        var (mine, stale, foreign) = (await Salt(Me), await Salt(Me), await Salt(await LogIn("other-device")));

        (await Grant("adv", coins, mine)).Succeeded();

        // One already used, one issued to another player and an empty one.
        foreach (var salt in (string[])[mine, foreign, ""])
            await Me.IsRefused("bad salt", () => Grant("adv", coins, salt));
        Clock.Advance(3600);
        await Me.IsRefused("bad salt", () => Grant("adv", coins, stale));
    }

    private static async Task<string> Salt(LobbyClient client) => (await client.Enciphered("mobile/getsalt")).Text("salt");

    private async Task<JsonNode> Grant(string reason, int coins, string? salt = null) =>
        await Me.Enciphered("mobile/addcoins", ("type", reason), ("salt", salt ?? await Salt(Me)), ("coins", coins));
}
