/*
 * Plays the lobby's booster page from the outside: it buys boosters, puts them in pockets, opens
 * pockets and pages the shelf. A scenario starts its own game, sets up the player, opens the page,
 * then presses or drags as a user would. Results are checked in up to three places: what the
 * screen shows, how many requests went out, and what the server holds for the player. Unless a
 * scenario sets the pockets itself, Speed rides in pocket 1, pocket 2 is empty and pocket 3 is
 * locked. Take is the shared path to a pocket, and it ends in an equip, a refusal or a wait for
 * the user to pick a pocket.
 */
using System.Numerics;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Core;
using Cellmunch.Game.Lobby.Inventory;
using Cellmunch.Game.Lobby.Inventory.Boosters;
using Cellmunch.Game.Lobby.Inventory.Hats;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.UI.Localization;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Lobby.Inventory;

public sealed class BoostersTabTests : Scenario
{
    /// <summary>
    /// These are ids, and the shelf sorts them as text, so "7" comes after "28".
    /// </summary>
    private const string Speed = "1", Appetite = "11", Ice = "20", Shield = "27", DiamondShield = "28", Turbo = "7";

    [Fact]
    public void The_shelf_pages_through_what_is_on_sale_or_owned_in_the_order_of_the_ids_as_text()
    {
        // Turbo cannot be bought, as the dead buy1 button shows further down, so it is on the
        // shelf only because the player is given two.
        var game = Lobby(player: player => player.Boosters(Turbo, 2)).ToBoosters();
        Assert.Equal(["1", "10", "100", "11"], Shelf(game).Take(4));
        // The first page holds 21 boosters and the second the last 6, 27 in all.
        Assert.Equal((21, false), (Shelf(game).Count, game.CanPress("_swipeLeft")));
        Assert.Equal(["#5"], game.TextsIn(game.Booster(Speed)));
        // Ice is above the player's level, so its icon shows the level it needs where Speed shows
        // a count.
        Assert.Equal(["Level 2"], game.TextsIn(game.Booster(Ice)));

        game.Press("_swipeRight");
        Assert.Equal(["3", "5", Turbo, "8", "9", "90"], Shelf(game));
        Assert.False(game.CanPress("_swipeRight"));

        game.Press(game.Booster(Turbo));
        // An open info panel blocks paging as well, so the panel has to be left with _buttonBack
        // before the swipe.
        Assert.Equal((true, false, false), (game.CanPress("_buttonTake"), game.CanPress("buy1"), game.CanPress("_swipeLeft")));
        game.Press("_buttonBack");
        game.Press("_swipeLeft");
        Assert.Equal(Speed, Shelf(game)[0]);
    }

    [Fact]
    public void A_booster_is_sold_only_at_its_level_and_for_its_whole_price()
    {
        var game = Lobby(player: player => player.Coins(200)).ToBoosters();
        game.Press(game.Booster(Ice));
        game.Press("buy1");
        Assert.True(game.Sees("You need level 2"));

        game.Press(game.Booster(Appetite));
        Assert.False(game.CanPress("_buttonTake"));
        // The player has 200 coins. A hundred cost more than that, so no request leaves the
        // client; ten cost exactly 200 and leave 0.
        game.Press("buy100");
        Assert.Equal(0, game.Sent("buyItem"));

        game.Press("buy10");
        Assert.Equal(("#10", "0"), (game.Widget<Label>("_infoCount").Text, game.Widget<Label>("coinsLabel").Text));
        Assert.Equal(["#10"], game.TextsIn(game.Booster(Appetite)));
        Assert.True(game.CanPress("_buttonTake"));
    }

    /// <summary>
    /// One diamond is too little for the diamond shield. The window that says so leads to the hats
    /// page, and no buyItem request is sent on the way.
    /// </summary>
    [Fact]
    public void Too_few_diamonds_lead_to_the_hats()
    {
        var game = Lobby(player: player => player.Level(5).Diamonds(1)).ToBoosters();
        game.Press(game.Booster(DiamondShield));
        game.Press("buy1");
        game.WaitFor<NeedHatWindow>();

        game.Press("_btnHat");

        game.WaitFor<InventoryWindow>();
        Assert.NotEmpty(game.Views<HatWindowItem>());
        Assert.Equal(0, game.Sent("buyItem"));
        // Closing the inventory must give the lobby back, with no window left over the play
        // button.
        game.Press("closeButton");
        game.Settle();
        Assert.True(game.CanPress("playButton"));
    }

    [Fact]
    public void Take_fills_the_first_free_pocket_and_then_asks_which_to_replace()
    {
        var game = Lobby(player: player => player.Level(2).Boosters(Ice, 1)).ToBoosters();
        // Speed is in pocket 1, so the first free pocket is 2 and no question is asked.
        Take(game, Shield);
        Assert.Equal([Speed, Shield], game.ServerPlayer.Pockets);

        Take(game, Ice);
        // Both open pockets are full now, so Take waits for a pick and a hand marks each of the
        // two. The locked third pocket gets none.
        Assert.Equal(2, game.Find<Widget>("_hand").Count());
        // Pressing the locked pocket during the choice drops the choice and closes the panel. It
        // must not count as a wish to buy that pocket, and the one equip sent is still the
        // Shield's.
        game.Press(game.Pocket(3).Root);
        Assert.Equal((0, 1), (game.Sent("buyPocket"), game.Sent("equip")));
        Assert.Empty(game.Find<Widget>("_infoDiv"));

        Take(game, Ice);
        game.Press(game.Pocket(1).Root);
        Assert.Equal([Ice, Shield], game.ServerPlayer.Pockets);
        Assert.Equal(["#1"], game.TextsIn(game.Pocket(1).Root));
        Assert.Empty(game.Find<Widget>("_hand"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_take_while_an_equip_waits_is_refused_with_a_notice_and_keeps_its_panel(string language)
    {
        var game = Lobby(language, player => player.Level(2).Boosters(Ice, 1)).ToBoosters();
        // The delay keeps the Shield's equip unanswered while Ice is taken.
        game.Wire.Break("equip", NetworkFault.Delay(5));
        Take(game, Shield);

        Take(game, Ice);

        Assert.True(game.Sees("[inventory_boosters_equip_waiting]"));
        Assert.Equal(game.Translate("[booster_20_title]"), game.Widget<Label>("_infoTitle").Text);
        game.Snap("inventory_window-equip-waiting");
        // Once the first equip is answered, the same panel must work again without being reopened.
        // Both pockets are full by then, so Take asks for a pocket and pocket 1 is picked.
        game.Run(5);
        game.Press("_buttonTake");
        game.Press(game.Pocket(1).Root);
        game.Run(6);
        Assert.Equal([Ice, Shield], game.ServerPlayer.Pockets);
        // The Shield's equip and the second try with Ice make two; the refused try sent nothing.
        Assert.Equal(2, game.Sent("equip"));
    }

    /// <summary>
    /// Each row is another way to lose the info panel: going back, switching to another tab and
    /// returning, or closing and reopening the inventory. Both pockets start full so that Take has
    /// to wait for a pick. If the choice outlived the panel, the later press on pocket 1 would send
    /// an equip.
    /// </summary>
    [Theory]
    [InlineData("_buttonBack")]
    [InlineData("hatsModeButton", "boostersModeButton")]
    [InlineData("closeButton", "openInventoryButton")]
    public void A_pending_choice_of_pocket_ends_with_its_panel(params string[] presses)
    {
        var game = Lobby(player: player => player.Pockets(Speed, "8")).ToBoosters();
        Take(game, Shield);

        foreach (var button in presses)
            game.Press(button);
        game.Press(game.Pocket(1).Root);

        Assert.Equal(0, game.Sent("equip"));
        Assert.Empty(game.Find<Widget>("_hand"));
    }

    [Fact]
    public void Only_an_owned_booster_dropped_on_an_open_pocket_goes_in()
    {
        var game = Lobby().ToBoosters();
        // The Speed icon on the shelf and the pocket holding Speed have the same widget name, so a
        // drop on that icon must not be taken for a drop on pocket 1.
        Assert.Equal(game.Booster(Speed).Name, game.Pocket(1).Root.Name);
        // Three drops that miss: on another icon, on a locked pocket and on a bare point. None may
        // open the info panel or leave the carried picture behind.
        game.Drag(game.Booster(Shield), game.Booster(Speed));
        game.Drag(game.Booster(Shield), game.Pocket(3).Root);
        game.Drag(game.Booster(Shield), new Vector2(0, -150));
        Assert.Empty(game.Find<Widget>("_infoDiv").Concat(game.Find<Widget>("carried")));
        // The player owns no Appetite, so the drop opens its info panel, where it can be bought,
        // and equips nothing.
        game.Drag(game.Booster(Appetite), game.Pocket(2).Root);
        Assert.Equal(game.Translate("[booster_11_title]"), game.Widget<Label>("_infoTitle").Text);
        Assert.Equal(0, game.Sent("equip"));

        game.Drag(game.Booster(Shield), game.Pocket(2).Root);

        Assert.Equal([Speed, Shield], game.ServerPlayer.Pockets);
        Assert.Equal(["#3"], game.TextsIn(game.Pocket(2).Root));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_booster_dropped_on_an_empty_pocket_stays_in_the_pocket_it_rides_in_and_says_so(string language)
    {
        var game = Lobby(language).ToBoosters();
        game.Drag(game.Booster(Speed), game.Pocket(2).Root);

        Assert.Equal(0, game.Sent("equip"));
        Assert.Equal([Speed, null], game.ServerPlayer.Pockets);
        Assert.True(game.Sees(game.Get<LocalizationStorage>().TranslateAndFormat("[inventory_boosters_already_in_pocket]", 1)));
        Assert.Equal(["#5"], game.TextsIn(game.Pocket(1).Root));
        Assert.Empty(game.TextsIn(game.Pocket(2).Root));
        game.Snap("inventory_window-already-in-pocket");

        // Nor does Take move it, and a drop on a locked pocket does not speak of where it rides.
        var ridesInOne = game.Get<LocalizationStorage>().TranslateAndFormat("[inventory_boosters_already_in_pocket]", 1);
        // The wait lets the notice fade, so that the one seen after Take is a new one.
        game.Run(10);
        Take(game, Speed);
        Assert.True(game.Sees(ridesInOne));
        game.Press("_buttonBack");
        game.Run(10);
        game.Drag(game.Booster(Speed), game.Pocket(3).Root);
        Assert.False(game.Sees(ridesInOne));
        Assert.Equal(0, game.Sent("equip"));
        Assert.Equal([Speed, null], game.ServerPlayer.Pockets);

        // Another booster fills the empty pocket, and a pocket's booster may still be replaced.
        game.Drag(game.Booster(Shield), game.Pocket(2).Root);
        // Pocket 1 is occupied, so this drop does move the Shield: [Speed, Shield] becomes
        // [Shield, null]. Pocket 2 is emptied because a booster rides in one pocket at a time.
        game.Drag(game.Booster(Shield), game.Pocket(1).Root);
        Assert.Equal([Shield, null], game.ServerPlayer.Pockets);
    }

    /// <summary>
    /// While the Shield's equip into pocket 2 hangs, a second drop is turned away with the waiting
    /// notice and pocket 1 never starts to equip. When the client gives up, pocket 2 loses its
    /// spinner and shows as empty again, and the user is told that something went wrong.
    /// </summary>
    [Fact]
    public void An_equip_that_gets_no_answer_holds_off_others_and_then_clears_its_spinner()
    {
        var game = Lobby().ToBoosters();
        game.Wire.Break("equip", NetworkFault.Stall);
        game.Drag(game.Booster(Shield), game.Pocket(2).Root);
        game.Drag(game.Booster(Shield), game.Pocket(1).Root);
        Assert.Equal((false, true), (game.Pocket(1).IsEquipping, game.Pocket(2).IsEquipping));

        Assert.True(game.Sees("[inventory_boosters_equip_waiting]"));
        game.WaitUntil(() => !game.Pocket(2).IsEquipping, seconds: 120);

        Assert.Empty(game.TextsIn(game.Pocket(2).Root));
        game.WaitForText(SomethingWrong);
        game.ExpectWarning("InventoryEquipRequest");
    }

    /// <summary>
    /// The rows stand on the edges of the rule. Pocket 3 needs level 2 and 150 coins: 149 are
    /// refused and 150 are enough. Pocket 4 is refused while 3 is locked, even with level and coins
    /// to spare. A null refusal means that the purchase goes through.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, 3, "You need level 2", 2)]
    [InlineData(2, 149, 3, "[inGameNotify_notEnoughCoins_Desc]", 2)]
    [InlineData(5, 1000, 4, "[inventory_boosters_pockets_in_order]", 2)]
    [InlineData(2, 150, 3, null, 3)]
    public void A_pocket_opens_in_turn_by_level_and_price(int level, int coins, int pocket, string? refusal, int opened)
    {
        var game = Lobby(player: player => player.Level(level).Coins(coins)).ToBoosters();

        game.Press(game.Pocket(pocket).Root);

        Assert.True(refusal is null || game.Sees(refusal));
        Assert.Equal(opened, game.ServerPlayer.Pockets.Count);
        // The cells on screen must agree with the server's count, after a refusal as well as after
        // a purchase.
        Assert.Equal(opened, game.Views<InventoryWindowSlot>().Count(cell => !cell.Locked));
    }

    [Theory]
    [InlineData(12, "en")]
    [InlineData(66, "en")]
    [InlineData(66, "ru")]
    public void A_drag_brings_every_pocket_into_the_pockets_panel_beside_its_title(int count, string language)
    {
        var game = Launch(new() { Language = language, ServerTables = Pockets(count) }).ToLobby().ToBoosters();
        var cells = game.Views<InventoryWindowSlot>();
        Assert.Equal(count, cells.Count);
        if (count > 12)
            game.Snap($"inventory_window-{count}_pockets");

        // The panel is the nearest Box around the grid of pockets, and a cell must lie wholly
        // within it.
        var panel = game.Widget<Stack>("slotsGrid").Lineage().OfType<Box>().First().SceneRect;
        var words = game.Widget<Label>("_pocketsHint").SceneRect;
        var pressed = new List<Button>();
        game.Root.Pointer.ButtonClicked += pressed.Add;
        foreach (var cell in cells)
        {
            game.ScrollIntoSight(cell.Root, byDragging: true);
            var place = cell.Root.SceneRect;
            Assert.True(panel.Contains(place) && !place.Overlaps(words), $"Pocket {cell.slotIndex} at {place}");
            game.Press(cell.Root);
        }

        // The presses must have reached the cells themselves, one each and in order. A click
        // swallowed by a neighbour or an overlay would break the match.
        Assert.Equal(cells.Select(cell => cell.Root), pressed);
        Assert.Equal(3, game.ServerPlayer.Pockets.Count);
    }

    /// <summary>
    /// The cell is built by hand and put into the lobby's strip, then given the third slot as
    /// pocket number 3.
    /// </summary>
    [Fact]
    public void A_strip_cell_in_full_mode_buys_its_pocket_once_and_without_the_loading_popup()
    {
        var game = Lobby(player: player => player.Level(8).Coins(5000));
        var cell = ApplicationManager.InjectTo(new InventoryWindowSlotItem(simpleMode: false));
        game.Widget<Stack>("slotsGrid").Add(View.Embed(cell));
        cell.Setup(game.Models.inventorySlotsModel.slots[2], 3);
        game.Run(0.1);
        var centre = cell.Root.SceneRect.Center;
        // The corner point is about 98 from the centre (69 times the root of 2) and still counts,
        // while 71 straight along one axis does not. The touch area is therefore a square, not a
        // circle.
        Assert.True(cell.IfPointOnItem(centre + new Vector2(69, -69)) && !cell.IfPointOnItem(centre + new Vector2(0, 71)));
        // The stalled answer keeps the first purchase open, so the second tap falls into the wait
        // and must send nothing.
        game.Wire.Break("buyPocket", NetworkFault.Stall);

        game.Tap(cell.Root);
        game.Run(1);
        game.Tap(cell.Root);
        game.Run(1);

        Assert.False(game.IsShown<LoadingWindow>());
        Assert.Equal(1, game.Sent("buyPocket"));
    }

    /// <summary>
    /// Lists the ids in the order of the views, and only for the page now showing.
    /// </summary>
    private static List<string> Shelf(GameDriver game) =>
        game.Views<InventoryWindowBooster>().ConvertAll(icon => icon.currentBoosterDef.id);

    /// <summary>
    /// Opens the booster's panel and presses Take. With a free pocket this equips at once; with
    /// none it leaves the choice of pocket pending.
    /// </summary>
    private static void Take(GameDriver game, string boosterId)
    {
        game.Press(game.Booster(boosterId));
        game.Press("_buttonTake");
    }
}
