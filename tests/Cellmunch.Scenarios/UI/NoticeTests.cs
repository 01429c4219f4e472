using Cellmunch.Engine.Animation;
using Cellmunch.Engine.Scene;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Core;
using Cellmunch.Game.Core.Resources;
using Cellmunch.Game.Core.Routines;
using Cellmunch.Game.UI.Notices;
using Cellmunch.Game.UI.Windows;

namespace Cellmunch.Scenarios.UI;

public sealed class NoticeTests : Scenario
{
    private const string Longest = "Watch the whole video to the very end, and the coins will be in your wallet at once!";

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_toast_covers_nothing_that_any_window_shows_on_a_screen_of_any_shape(int width, int height)
    {
        var game = Launch(new() { Width = width, Height = height }).ToLobby();
        var ui = game.Get<UIManager>();
        ui.ShowInGameNotificationPopup(Longest);
        game.Settle();
        var toast = game.Widget<Widget>("_plate").SceneRect;
        var screen = game.Root.SceneRect;
        Assert.True(toast.Left >= screen.Left && toast.Right <= screen.Right && toast.Top <= screen.Top);
        Assert.False(game.Widget<Label>("_labelText").IsCut);

        Assert.All(new UIWindowToPrefabMap().UIPrefab.Where(row => row.Key != typeof(InGameNotificationWindow)), entry =>
        {
            var (type, row) = entry;
            var root = (Widget)BuildWindow(game, row)!;
            root.SetParent(row.isLobby ? ui.lobbyRoot : ui.roundRoot);
            root.Child("Window")!.SetActive(true);
            root.GetComponent<Animator>()?.Play("Shown", 1);
            game.Step();

            // What lies behind everything, the fog, the water and its bubbles, is no content.
            var covered = root.Tree().OfType<Widget>()
                .Where(part => part.IsActiveInScene && part is Label { Text.Length: > 0 } or Image or Box or Button)
                .Where(part => part.SceneRect.Width < screen.Width && !part.Lineage().Any(node => node.Name == "Bubbles"))
                .Where(part => part.SceneRect.Overlaps(toast))
                .Select(part => $"{type.Name}: {part} {part.SceneRect}");
            Assert.Empty(covered);
            root.Destroy();
        });
        game.ForgiveErrors("error, opening args null or not");
    }
}
