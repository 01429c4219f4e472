/*
 * Checks how long a toast lives and where it lies. Its life is tied to the window passed along
 * with it, or to none when that is null. For its place, the windows in the prefab map are built
 * one after another under a toast with a long text, and what they show is compared with the
 * toast's rectangle. That second check runs on several screen shapes, because the layout shifts
 * with them.
 */
using Cellmunch.Engine.Animation;
using Cellmunch.Engine.Scene;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Core;
using Cellmunch.Game.Core.Resources;
using Cellmunch.Game.Core.Routines;
using Cellmunch.Game.Lobby.Inventory.Boosters;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Lobby.PlayerInfo;
using Cellmunch.Game.UI.Notices;
using Cellmunch.Game.UI.Windows;

namespace Cellmunch.Scenarios.UI;

public sealed class NoticeTests : Scenario
{
    private const string Longest = "Watch the whole video to the very end, and the coins will be in your wallet at once!";

    [Fact]
    public void A_toast_ends_with_the_window_that_it_is_about_whatever_lies_over_that_one()
    {
        var game = Lobby();
        var lobby = game.WaitFor<StartGameWindow>();
        game.Press("openUserInfoButton");
        game.WaitFor<UserInformationWindow>();
        game.UI.ShowInGameNotificationPopup(lobby, "About the lobby");
        game.Press("buttonBack");
        // Opening and closing the user information over the lobby did not end the toast. The
        // settings, opened next, take the lobby's place and do.
        Assert.True(game.Sees("About the lobby"));
        game.Press("settingsButton");
        Assert.False(game.Sees("About the lobby"));

        // One about the game outlives every window; one raised by a part of a window belongs to that window.
        game.UI.ShowInGameNotificationPopup(null, "About the game");
        game.Press("Close");
        Assert.True(game.Sees("About the game"));
        game.Press("openInventoryButton");
        game.Press(game.Views<InventoryWindowSlot>().First(slot => slot.Locked).Root);
        Assert.True(game.IsShown<InGameNotificationWindow>());
        game.Press("Close");
        Assert.False(game.IsShown<InGameNotificationWindow>());
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_toast_covers_nothing_that_any_window_shows_on_a_screen_of_any_shape(int width, int height)
    {
        var game = Launch(new() { Width = width, Height = height }).ToLobby();
        var ui = game.Get<UIManager>();
        ui.ShowInGameNotificationPopup(null, Longest);
        game.Settle();
        var toast = game.Widget<Widget>("_plate").SceneRect;
        var screen = game.Root.SceneRect;
        // Vertical coordinates grow upwards here, so a toast that stays on the screen has its top
        // at or below the screen's.
        Assert.True(toast.Left >= screen.Left && toast.Right <= screen.Right && toast.Top <= screen.Top);
        Assert.False(game.Widget<Label>("_labelText").IsCut);

        // The toast's own window is left out, since it would overlap itself.
        Assert.All(new UIWindowToPrefabMap().UIPrefab.Where(row => row.Key != typeof(InGameNotificationWindow)), entry =>
        {
            var (type, row) = entry;
            var root = (Widget)BuildWindow(game, row)!;
            // Lobby and battle windows hang from different roots, and their places on the screen
            // are only right under their own.
            root.SetParent(row.isLobby ? ui.lobbyRoot : ui.roundRoot);
            root.Child("Window")!.SetActive(true);
            // Put straight into its shown state, so that the parts are measured where they come to
            // rest and not on their way in.
            root.GetComponent<Animator>()?.Play("Shown", 1);
            game.Step();

            // What lies behind everything, the fog, the water and its bubbles, is no content.
            var covered = root.Tree().OfType<Widget>()
                .Where(part => part.IsActiveInScene && part is Label { Text.Length: > 0 } or Image or Box or Button)
                .Where(part => part.SceneRect.Width < screen.Width && !part.Lineage().Any(node => node.Name == "Bubbles"))
                .Where(part => part.SceneRect.Overlaps(toast))
                .Select(part => $"{type.Name}: {part} {part.SceneRect}");
            // The rows are texts naming the window, the part and its rectangle, so a failure says
            // what has to move.
            Assert.Empty(covered);
            // Taken away before the next window is built, so that they do not pile up in the
            // scene.
            root.Destroy();
        });
        // These windows are built without opening arguments, and the error logged about that is
        // expected.
        game.ForgiveErrors("error, opening args null or not");
    }
}
