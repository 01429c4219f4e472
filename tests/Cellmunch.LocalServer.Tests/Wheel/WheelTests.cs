/*
 * Checks the wheel's tickets, its prizes and the collections of hat pieces. Tests set up the
 * stored player with Host.Arrange, act through the lobby calls, and compare the answers or the
 * stored player with the wheel's own table, so most expected values follow the configuration.
 * Wheel fetches the current cards, and CollectIfComplete hands in a finished hat.
 */
using Cellmunch.LocalServer.Wheel;

namespace Cellmunch.LocalServer.Tests.Wheel;

public sealed class WheelTests : ServerTest
{
    private const string Spin = "api/roulette/spin";
    private const string Collect = "api/roulette/collect";

    private WheelTable Table => Host.Server.Get<WheelFeature>().Table;

    [Fact]
    public async Task Tickets_come_back_one_by_one_up_to_a_limit()
    {
        Host.Arrange(player => player.Tickets(1));
        await Me.Do(Spin);
        await Me.IsRefused("no tickets", Spin);

        var period = Table.TicketSeconds;
        (int Wait, int Tickets)[] steps = [(period - 1, 0), (2, 1), (period - 1, 2), (100 * period, Table.MaxFreeTickets)];
        foreach (var (wait, tickets) in steps)
        {
            Clock.Advance(wait);
            Assert.Equal(tickets, (await Wheel()).Int("tickets"));
        }

        // Time spent at the limit is not saved up.
        await Me.Do(Spin);
        // Had the surplus of the hundred periods been saved, a new ticket would replace the spent
        // one at once.
        Assert.Equal(Table.MaxFreeTickets - 1, (await Wheel()).Int("tickets"));
    }

    [Fact]
    public async Task Spins_pay_the_sector_they_name_and_lead_to_every_hat()
    {
        Host.Arrange(player => player.Tickets(120));
        for (var spins = 0; spins < 120; spins++)
        {
            var before = Host.ReadPlayer();
            var answer = await Me.Do(Spin);
            // The answer names the sector by index, and the prize is checked against that slot of
            // the table, from the stored player before and after the spin.
            var (slot, after) = (Table.Slots[answer.Int("rewardIndex")], Host.ReadPlayer());
            if (slot.Currency is { } currency)
                Assert.Equal(before.Wallet.Amount(currency) + slot.Amount, after.Wallet[currency]);
            else if (slot.Booster is { } booster)
                Assert.Equal(before.Boosters.Amount(booster) + slot.Amount, after.Boosters[booster]);
            else
                await CollectIfComplete(answer.Text("reward.hatId"));
        }

        // Each hat except "0" must be owned exactly, in any order, after 120 spins.
        Assert.Equivalent(Tables.Hats.Keys.Where(id => id != "0"), Host.ReadPlayer().Hats, strict: true);
    }

    [Fact]
    public async Task Only_the_next_hat_of_a_complete_collection_is_given()
    {
        var hats = Table.Collections["party"];
        // One collection is complete and the other is a single piece short of the 100 that a hat
        // takes.
        Host.Arrange(player => player.Pieces("party").Pieces("legend", 99));

        // The second hat is unknown as a prize until the first has been collected, even with all
        // pieces at hand.
        await Me.IsRefused("unknown prize", Collect, ("type", "hat"), ("id", hats[1]));
        await Me.IsRefused("prize is not complete", Collect, ("type", "hat"), ("id", Table.Collections["legend"][0]));
        await Me.Do(Collect, ("type", "hat"), ("id", hats[0]));

        var card = (await Wheel()).At("chestPrizes.0");
        // Collecting moves the card on to the next hat with its counter at 0, and marks the first
        // hat's stage as owned.
        Assert.Equal((hats[1], 0, 1), (card.Int("id").ToText(), card.Int("counter"), card.Int($"stages.{hats[0]}.have")));
        // The stages must be an object keyed by hat id; an array would show a bracket.
        Assert.DoesNotContain("[", card.At("stages").ToJsonString());
    }

    [Fact]
    public async Task When_the_timer_ends_only_unfinished_hats_are_lost()
    {
        Host.Arrange(player => player.Pieces("party").Pieces("adventure", 50));

        // Stops one second before the end, where the 50 pieces are still there. The next second
        // clears them, leaves the complete 100 alone and starts a new timer.
        Clock.Advance((await Wheel()).Int("chestPrizes.0.timer") - 1);
        Assert.Equal(50, (await Wheel()).Int("chestPrizes.1.counter"));
        Clock.Advance(1);

        var cards = (await Wheel()).List("chestPrizes");
        Assert.Equal((100, 0), (cards[0].Int("counter"), cards[1].Int("counter")));
        Assert.All(cards, card => Assert.True(card.Int("timer") > 0));
    }

    private Task<JsonNode> Wheel() => Me.Do("api/roulette");

    private async Task CollectIfComplete(string hatId)
    {
        var card = (await Wheel()).List("chestPrizes").Single(card => card.Int("id").ToText() == hatId);
        Assert.InRange(card.Int("counter"), 1, 100);
        // A full card is handed in at once, which lets the pieces of later spins count towards the
        // next hat.
        if (card.Int("counter") == 100)
            Assert.NotNull((await Me.Do(Collect, ("type", card.Text("type")), ("id", hatId))).At("reward.ownedHats")[hatId]);
    }
}
