using System.Numerics;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Lobby.Inventory;
using Cellmunch.Game.Lobby.Inventory.Boosters;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Lobby.Settings;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.Harness;

namespace Cellmunch.Stress;

/// <summary>
/// Where buttons lie in a real window of a size. A headless rehearsal at that size finds them, so the layouts are free to
/// change and the window may be as large as the screen lets it be.
/// </summary>
internal sealed class ButtonMap
{
    /// <summary>The settings window's switches, each with the key under which it is stored.</summary>
    public static readonly (string Button, string Key)[] Switches =
    [
        ("_btnSound", "keySoundConfig"), ("_btnMusic", "keyMusicConfig"),
        ("_checboxJoystick", "KEY_USEEJOYSTICJ"), ("_checboxDoubleTap", "UseEjectOnDoubleClick"),
    ];

    private readonly Dictionary<string, Vector2> points = [];

    /// <param name="boosterId">Its place on the shelf goes under the name "booster".</param>
    public ButtonMap(string boosterId, (int Width, int Height) size)
    {
        Size = size;
        using var game = new GameDriver(new DriverOptions { Width = size.Width, Height = size.Height });
        game.WaitFor<SplashWindow>();
        game.WaitUntil(() => game.CanPress("skipButton"));
        game.Settle();
        Press("skipButton");
        game.WaitFor<StartGameWindow>();
        Press("settingsButton");
        game.WaitFor<SettingWindow>();
        foreach (var (button, _) in Switches)
            Press(button);
        Press("Close");
        game.WaitFor<StartGameWindow>();
        Press("openInventoryButton");
        game.WaitFor<InventoryWindow>();
        Press("booster", game.Views<InventoryWindowBooster>().Single(icon => icon.currentBoosterDef.id == boosterId).Root);
        Press("buy1");

        void Press(string name, Widget? widget = null)
        {
            widget ??= game.Widget<Widget>(name);
            var point = game.Root.UIToScreen(widget.SceneRect.Center);
            points[name] = point with { Y = game.Options.Height - point.Y };
            game.Press(widget);
        }
    }

    public (int Width, int Height) Size { get; }

    public Vector2 this[string name] => points[name];
}
