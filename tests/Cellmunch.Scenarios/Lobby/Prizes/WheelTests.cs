/*
 * Spins the prize wheel and collects hats from its cards, checking that the window agrees with the
 * server after answers that are good, altered, late or missing. AtWheel sets up a player and opens
 * the window through Open; tests that change the wheel's data call RewriteWheel before opening,
 * since the data is requested then. Rewrite edits the server's real answer, so the request still
 * takes effect there. Confetti marks the moment a prize is shown, and buttons that work again mark
 * the end of the spin.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Lobby.Wheel;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.Harness;
using Cellmunch.LocalServer.Staging;

namespace Cellmunch.Scenarios.Lobby.Prizes;

public sealed class WheelTests : PrizeScenario
{
    private const string Spin = "api/roulette/spin";

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_spin_costs_one_ticket_and_its_prize_outlasts_a_restart(string language)
    {
        var game = AtWheel(player => player.Tickets(3).Hats("1", "5").Pieces("party").Pieces("adventure", 50), language);
        game.Snap("roulette_window");
        // Holdings reads the pieces from the cards on screen, so the wheel has to be open here and
        // again after the restart.
        var before = Holdings(game);
        DoubleClick(game, "_buttonPlay", Spin);
        // Until the spin is over, the player can neither leave the window nor collect a hat.
        Assert.False(game.CanPress("Close") || game.CanPress("_buttonOpen"));
        game.WaitUntil(() => Confetti(game) > 0);
        game.Run(0.5);
        game.Snap("roulette_window-won");
        game.WaitUntil(() => game.CanPress("_buttonPlay"));
        // Two clicks take the tickets from 3 to 2, not to 1, because the second sends no request.
        Assert.Equal(("2", 1), (Tickets(game), game.Sent(Spin)));
        var after = Holdings(game);
        Assert.NotEqual(before, after);

        Open(game.Restart().ToLobby());
        Assert.Equal(("2", after), (Tickets(game), Holdings(game)));
    }

    /// <summary>
    /// The winner is an index from 0, so 7 is the eighth slot. The cases cover wheels of ten,
    /// eight, three and one slots, one of them with a hat as the prize.
    /// </summary>
    [Theory]
    [InlineData(10, 7, "")]
    [InlineData(8, 5, "5")]
    [InlineData(3, 0, "")]
    [InlineData(1, 0, "")]
    public void The_light_comes_to_rest_on_the_slot_that_the_server_names(int slots, int winner, string hat)
    {
        var game = Lobby();
        // The full wheel has ten slots. For 8 this removes two, starting at index 8; for 10 it
        // removes none.
        RewriteWheel(game, wheel => wheel["rouletteSlots"]!.AsArray().RemoveRange(slots, 10 - slots));
        game.Wire.Break(Spin, Rewrite(spin => (spin["rewardIndex"], spin["reward"]!["hatId"]) = (winner, hat)));
        Open(game);
        var sectors = game.Views<RouletteItem>();
        game.Press("_buttonPlay");
        game.WaitUntil(() => Confetti(game) > 0);
        // Single fails unless exactly one slot is lit, and Same requires it to be the winner. The
        // check is repeated when the window can be closed, to show that the light has stayed
        // there.
        Assert.Same(sectors[winner], Assert.Single(sectors, sector => sector.IsSelected));
        game.WaitUntil(() => game.CanPress("Close"));
        Assert.Same(sectors[winner], Assert.Single(sectors, sector => sector.IsSelected));
    }

    /// <summary>
    /// A refused spin costs nothing, so 3 tickets remain. In the other two cases the server has
    /// carried out the spin and taken one, though the game can't show a prize; index 10 lies just
    /// past the ten slots, 0 to 9.
    /// </summary>
    [Theory]
    [InlineData("refused", "3")]
    [InlineData("cut", "2")]
    [InlineData("off the wheel", "2")]
    public void After_a_failed_spin_the_tickets_are_the_servers(string fault, string tickets)
    {
        var game = AtWheel(player => player.Tickets(3));
        game.Wire.Break(Spin, fault switch
        {
            "refused" => Refusal,
            "cut" => NetworkFault.Cut,
            _ => Rewrite(spin => spin["rewardIndex"] = 10),
        });
        game.Press("_buttonPlay");
        Assert.True(game.Sees(SomethingWrong) && game.CanPress("_buttonPlay"));
        Assert.Equal(tickets, Tickets(game));
        game.ForgiveErrors("#ERROR");
        game.ForgiveErrors("RouletteSpinRequest");
    }

    [Fact]
    public void A_spin_without_an_answer_closes_the_window_and_stops_the_wheel()
    {
        var game = AtWheel(player => player.Tickets(3));
        // The answer comes after 14 s, but the window must give up within 11.
        game.Wire.Break(Spin, NetworkFault.Delay(14));
        game.Press("_buttonPlay");
        game.WaitFor<StartGameWindow>(seconds: 11);
        Open(game);
        // Runs past the late answer: if the window closed after 10 s, the answer lands 4 s into
        // these 12. It must neither light a slot nor block a new spin.
        game.Run(12);
        Assert.DoesNotContain(game.Views<RouletteItem>(), sector => sector.IsSelected);
        Assert.True(game.CanPress("_buttonPlay"));
    }

    [Fact]
    public void The_wheel_needs_a_ticket_and_slots_to_spin_and_data_to_stay_open()
    {
        var game = AtWheel(player => player.Tickets(0));
        Assert.False(game.CanPress("_buttonPlay"));
        game.Press("Close");

        // With a ticket in hand, the empty list of slots is the only thing left to disable the
        // button.
        game.Arrange(player => player.Tickets(1));
        RewriteWheel(game, wheel => wheel["rouletteSlots"] = new JsonArray());
        Open(game);
        Assert.Equal(("1", false), (Tickets(game), game.CanPress("_buttonPlay")));
        game.Press("Close");

        game.Wire.Break("api/roulette", Refusal);
        game.Press("_rouletteButton");
        game.WaitForText(SomethingWrong);
        game.WaitFor<StartGameWindow>();
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Taking_a_finished_hat_makes_the_next_one_current(string language)
    {
        var game = AtWheel(player => player.Hats("1", "5").Pieces("party"), language);
        var cards = game.Views<RoulettePrizeItem>();
        var party = cards[0];
        // Moves the party card on to its next hat, which is still locked, so there is nothing to
        // open until _buttonLeft goes back.
        game.Press("_buttonRight", within: party);
        Assert.Contains(game.Translate("[roulette_prize_item_locked]"), game.TextsIn(party.Owner));
        Assert.False(game.CanPress("_buttonOpen"));
        game.Press("[hat_5_title]");
        Assert.Contains(game.Translate("[roulette_prize_item_owned]"), game.TextsIn(cards[1].Owner));
        game.Snap("roulette_window-stages");

        game.Press("_buttonLeft", within: party);
        DoubleClick(game, "_buttonOpen", "api/roulette/collect");
        Assert.Equal(1, game.Sent("api/roulette/collect"));
        Assert.Contains("3", game.ServerPlayer.Hats);
        // Only the description's part before its first comma is looked for, at the start of a text
        // on the card. Hat 4 has become the current one and begins at 0%.
        Assert.Contains(game.TextsIn(party.Owner), text => text.StartsWith(game.Translate("[hat_4_desc]").Split(',')[0]));
        Assert.Contains(game.TextsIn(party.Owner), text => text.EndsWith(" 0%"));
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("garbled")]
    [InlineData("cut")]
    public void A_collect_that_fails_leaves_the_card_as_the_server_has_it(string fault)
    {
        var game = AtWheel(player => player.Hats("1").Pieces("party"));
        game.Wire.Break("api/roulette/collect", fault switch
        {
            "refused" => Refusal,
            "garbled" => NetworkFault.Answer("<html>", 502),
            _ => NetworkFault.Cut,
        });

        game.Press("_buttonOpen");

        game.WaitForClose<LoadingWindow>(seconds: 60);
        // Only the cut connection lets the server carry out the collect; the refused and garbled
        // answers replace its work.
        var isTaken = fault == "cut";
        Assert.Equal(isTaken, game.ServerPlayer.Hats.Contains("3"));
        Assert.Equal((!isTaken, true), (game.CanPress("_buttonOpen"), game.CanPress("_buttonPlay")));
        // Where the hat was not given, the same button has to succeed once the fault is gone.
        if (!isTaken)
        {
            game.Wire.Faults = null;
            game.Press("_buttonOpen");
            Assert.Contains("3", game.ServerPlayer.Hats);
        }
        game.ForgiveErrors("responce FAILED");
        game.ForgiveErrors("WheelPrizeRequest");
    }

    [Fact]
    public void The_cards_follow_each_answer_as_collections_come_and_end()
    {
        var game = Lobby();
        var all = Collections(Open(game));
        Assert.True(all.Length >= 3);

        // Each step alters a fresh answer, not the result of the step before. From cards a, b, c
        // the first gives b, c; the second, with the timer of b at 0, gives a, c; the third brings
        // back a, b, c.
        foreach (var (answer, expected) in new (Action<JsonNode>, string[])[]
        {
            (wheel => wheel["chestPrizes"]!.AsArray().RemoveAt(0), all[1..]),
            (wheel => wheel["chestPrizes"]![1]!["timer"] = 0, [all[0], .. all[2..]]),
            (_ => { }, all),
        })
        {
            // The window is closed and opened again because the cards are built from the answer
            // fetched on opening.
            game.Press("Close");
            game.WaitFor<StartGameWindow>();
            RewriteWheel(game, answer);
            Assert.Equal(expected, Collections(Open(game)));
        }
    }

    /// <summary>Each card by the first hat of its collection, in the order shown.</summary>
    private static string[] Collections(GameDriver game) =>
        [.. game.Views<RoulettePrizeItem>().Select(card => card.GetModel().stages.Keys.First())];

    private static string Tickets(GameDriver game) => game.Widget<Label>("_labelTickets").Text;

    /// <summary>Everything that the wheel can add to.</summary>
    private static string Holdings(GameDriver game) => JsonSerializer.Serialize(new
    {
        game.ServerPlayer.Wallet,
        game.ServerPlayer.Boosters,
        Pieces = game.Views<RoulettePrizeItem>().Select(card => card.GetModel().counter),
    });

    /// <summary>
    /// Parses the server's answer, lets the caller change it in place and sends it on as text. The
    /// server has already handled the request, so a spent ticket stays spent.
    /// </summary>
    private static NetworkFault Rewrite(Action<JsonNode> change) => NetworkFault.Rewrite(text =>
    {
        var answer = JsonNode.Parse(text)!;
        change(answer);
        return answer.ToJsonString();
    });

    /// <summary>
    /// Assigning Faults replaces the rule held there, so call this before Wire.Break. The match is
    /// on the end of the address, which leaves the spin and collect requests alone.
    /// </summary>
    private static void RewriteWheel(GameDriver game, Action<JsonNode> change) =>
        game.Wire.Faults = request => request.Url.EndsWith("api/roulette") ? Rewrite(change) : null;

    /// <summary>
    /// Needs the lobby on screen, and returns the same driver so that calls can be chained.
    /// </summary>
    private static GameDriver Open(GameDriver game)
    {
        game.Press("_rouletteButton");
        game.WaitFor<RouletteWindow>();
        return game;
    }

    private GameDriver AtWheel(Action<PlayerSetup> player, string language = "en") => Open(Lobby(language, player));
}
