/*
 * Covers the lobby's main screen: the player's card, the portrait, the counters and the strip of
 * booster pockets. One test compares the widgets with a richly set up player, another checks the
 * level at which pockets open the boosters. The last feeds the client different pocket counts
 * through the server's tables, then scrolls to each pocket, measures its place against the side
 * columns and presses it. PocketCounts supplies the counts, window sizes and languages for that
 * test.
 */
using Cellmunch.Engine;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Lobby.Inventory;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.UI.Kit;
using Cellmunch.LocalServer.Chests;

namespace Cellmunch.Scenarios.Lobby.Main;

public sealed class MainScreenTests : Scenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_card_the_portrait_and_the_pockets_show_what_the_player_has(string language)
    {
        var game = Lobby(language, player => player
            .Named("Marble").Level(7).With(it => it.Experience += 150).Coins(123456).Vip(3).WearingHat("2").WearingTie("1")
            .Boosters("27", 3).Pockets("1", "27", null)
            .NoChests().Chest("golden", ChestState.CanOpen).Chest("silver", ChestState.Unlocking)
            .Chest("wooden", ChestState.Locked));
        game.Run(1.5);
        game.Snap("start_game_window-veteran");

        var level = game.Models.userInfoModel.CurrentLevel;
        Assert.Equal(("7", "123k"), (game.Widget<Label>("curLevelLabel").Text, game.Widget<Label>("coinsLabel").Text));
        // The bar shows progress within the current level: 150 points above its start, divided by
        // the length of the level, not by the total experience.
        Assert.Equal(150f / level.MaxLocalExp, game.Widget<ProgressBar>("expSlider").Value, 0.001f);
        Assert.Equal("i/hats/top_hat.png", game.Widget<Picture>("hatTexture").ResourceName);
        // Three pockets are given, the third of them empty, so an empty pocket is still an open
        // one; the other two of the five are locked.
        Assert.Equal([false, false, false, true, true], game.Views<InventoryWindowSlotItem>().Select(pocket => pocket.Locked));

        // Setting the model directly shows that the label follows it with no request and no
        // reopening. Small sums are written out, while 123456 above is cut to 123k.
        game.Models.currencyesModel.coins.Value = 5;
        Assert.Equal("5", game.Widget<Label>("coinsLabel").Text);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_pocket_leads_to_the_boosters_from_the_second_level(int level, bool opens)
    {
        var game = Lobby(player: player => player.Level(level));

        game.Press(game.Views<InventoryWindowSlotItem>()[0].Root);
        game.Run(1);

        // Either the boosters open or the notice appears, never both: level 1 gets the notice,
        // level 2 the window.
        Assert.Equal((opens, !opens), (game.IsShown<InventoryWindow>(), game.Sees("[ingameNotification_boosterLevel_desc]")));
    }

    /// <summary>Pocket counts at the smallest window, the usual one and other shapes, and the counts pictured in each language.</summary>
    public static TheoryData<int, int, int, string> PocketCounts()
    {
        var rows = new TheoryData<int, int, int, string>();
        // Ten rows come from this loop, four from the next and two are in Russian, sixteen in all.
        foreach (var count in (int[])[5, 12, 29, 66, 256])
        {
            rows.Add(count, 1280, 720, "en");
            rows.Add(count, 480, 270, "en");
        }
        // The narrowest screen, 4:3, where twelve pockets no longer fit between the columns, and a wide one.
        foreach (var count in (int[])[12, 66])
        {
            rows.Add(count, 1024, 768, "en");
            rows.Add(count, 2520, 1080, "en");
        }
        rows.Add(29, 1280, 720, "ru");
        rows.Add(66, 1280, 720, "ru");
        return rows;
    }

    [Theory]
    [MemberData(nameof(PocketCounts))]
    public void The_wheel_brings_every_pocket_that_the_back_end_names_on_screen_clear_of_the_side_columns(
        int count, int width, int height, string language)
    {
        var game = Launch(new() { Language = language, Width = width, Height = height, ServerTables = Pockets(count) }).ToLobby();
        var cells = game.Views<InventoryWindowSlotItem>();
        Assert.Equal(count, cells.Count);
        // Three pockets are open whatever the count, so with 12 the locked ones are 4 to 12.
        Assert.Equal(Enumerable.Range(1, count).Select(n => n > 3), cells.Select(cell => cell.Locked));
        // The size goes into the name unless the width is 1280, so pictures of one count at
        // different sizes do not overwrite each other, as in
        // start_game_window-66_pockets-1024x768.
        if (count is 29 or 66)
            game.Snap($"start_game_window-{count}_pockets" + (width == 1280 ? "" : $"-{width}x{height}"));

        var screen = game.Root.SceneRect;
        Rect[] sides = [game.Widget<Button>("ratingWindowButton").SceneRect, game.Views<StartGameLeft>()[0].Root.SceneRect,
            game.Views<StartGameRight>()[0].Root.SceneRect, game.Widget<Button>("playButton").SceneRect];
        var pressed = new List<Button>();
        // Records the button that each click really lands on. Comparing this list with the pockets
        // at the end would reveal a pocket covered by something else, pressed twice or out of
        // order.
        game.Root.Pointer.ButtonClicked += pressed.Add;
        foreach (var cell in cells)
        {
            game.ScrollIntoSight(cell.Root, byDragging: false);
            // The place is read after the scrolling, since the scrolling is what moves it.
            var place = cell.Root.SceneRect;
            // The strip ends where the columns begin; far along it, rounding may blur that edge by a hair.
            Assert.True(screen.Contains(place) && !sides.Any(side => side.Inflate(-0.01f).Overlaps(place)),
                $"Pocket {cell.slotIndex} at {place}");
            game.Press(cell.Root);
        }

        Assert.Equal(cells.Select(cell => cell.Root), pressed);
        // A new player is at level 1, so pressing a pocket gives the notice and stays in the
        // lobby, which lets the loop go on to the next one.
        Assert.True(game.Sees("[ingameNotification_boosterLevel_desc]"));
    }
}
