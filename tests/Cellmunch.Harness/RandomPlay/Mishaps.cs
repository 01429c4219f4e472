/*
 * Disturbs a running game from outside: it changes the window size, pauses the app, brings up
 * windows, breaks the room connection and alters the battle. Each public method is one complete
 * action, and those that need a certain state check it first and return with nothing done when it
 * is missing, so they can be called in any order. The choices come from the shared random
 * generator, so a seed repeats them. Each action is noted before it is carried out, which leaves
 * it in the journal even if it throws.
 */
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Lobby.FreeCoins;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.LocalServer.Rooms;
using static Cellmunch.Game.UI.SystemWindows.CustomNotificationWindow;

namespace Cellmunch.Harness.RandomPlay;

/// <summary>What happens to the player's device and cell, as opposed to what the player does.</summary>
internal sealed class Mishaps(GameDriver game, Random random, Action<string> note)
{
    /// <summary>
    /// Ordinary, very wide, tiny and odd shapes; Resize treats the last one, 1x1, specially.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (1024, 768), (2560, 1080), (240, 240), (333, 901), (1, 1)];

    public void Resize()
    {
        var (width, height) = random.OneOf(Sizes);
        note($"resize to {width}x{height}");
        game.Host.App.Screen.Resize(width, height);
        game.Step();
        // The capture comes before the size is put back, so even the 1x1 window gets drawn once.
        game.Host.CaptureScreen();
        // Nothing can be aimed at in a window this small.
        if (width == 1)
            game.Host.App.Screen.Resize(1280, 720);
    }

    public void GoToBackground()
    {
        // A battle is left for 20 s at most; elsewhere an absence can reach 26 hours, which
        // carries the clock past a whole day.
        var seconds = game.IsPlaying ? random.OneOf(0.1, 2, 20) : random.OneOf(0.1, 20, 600, 4 * 3600, 26 * 3600);
        note($"go to the background for {seconds} s");
        game.Host.App.SetPaused(true);
        // The whole absence passes as one long frame.
        game.Host.Step(1, seconds);
        game.Host.App.SetPaused(false);
    }

    /// <summary>Brings up, over the main screen, what no button leads to, or only an hour's play.</summary>
    public void Announce()
    {
        if (!WayHome.IsHome(game) || !game.UI.IsSettled)
            return;
        var message = new CustomNotificationWindowOpenArgs("Title", AwkwardTexts.Next(random), "OK", true, true, null, null);
        // The pairs only hold the actions, so nothing opens until the choice is noted. The last
        // choice opens no window: it changes a setting that stays changed.
        var (what, announce) = random.OneOf<(string, Action)>(
            ("a message comes up", () => game.UI.ShowWindow<CustomNotificationWindow>(message)),
            ("a restart is asked for", () => game.UI.ShowWindow<NeedRestartWindow>()),
            ("a video is offered", () => game.UI.ShowWindow<FreePromoWindow>()),
            ("a video is to follow every battle", () => game.Get<AppConfigManager>().advConfig.battleForceShowAds = 1));
        note(what);
        announce();
    }

    public void BreakTheLine()
    {
        // Looks at the newest socket only; an empty list or a closed last socket does not match.
        if (game.Wire.Sockets is not [.., { IsOpen: true } line])
            return;
        if (random.Chance(0.6))
        {
            note("the room connection drops");
            line.Drop();
            return;
        }
        var seconds = random.OneOf(0.5, 3, 12);
        note($"the room connection stalls for {seconds} s");
        line.IsHeld = true;
        // Five equal frames share the stall, so 3 s makes frames of 0.6 s, and the game keeps
        // running while the line is held.
        game.Host.Step(5, seconds / 5);
        line.IsHeld = false;
    }

    /// <summary>Makes things happen that random steering would take minutes to bring about.</summary>
    public void StirTheRoom()
    {
        if (game.Server.Get<RoomFeature>().Rooms.FirstOrDefault(room => room.Humans.Length > 0) is not { } inUse)
            return;
        var room = new RoomControls(inUse);
        var (what, stir) = random.OneOf<(string, Action)>(
            ("the cell grows", () => room.Feed(random.OneOf(50, 400, 5000))),
            ("a booster is picked up", () => room.Arrange((arena, _) => room.PlacePickup(random.OneOf([.. arena.Boosters]).Id))),
            ("a rival appears", () => room.PlaceRival(random.OneOf(10, 900), new(30, 0), AwkwardTexts.Next(random))),
            ("the battle wears on", () => game.Host.Step(60, 0.3)),
            ("the cell dies", room.KillPlayer));
        var isAlive = false;
        // The flag is read right after this call, so Arrange has to run its callback before it
        // returns. With no cells left, the chosen action is dropped without a note.
        room.Arrange((_, player) => isAlive = player.Cells.Count > 0);
        if (!isAlive)
            return;
        note(what);
        stir();
    }
}
