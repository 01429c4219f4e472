using System.Diagnostics;
using Cellmunch.Engine.Widgets;
using Cellmunch.Harness;

namespace Cellmunch.Benchmarks;

/// <summary>The built game as a process of its own, in real time, with its window and its local server.</summary>
internal static class ExecutableBenchmark
{
    private const int Launches = 5;
    private const double BattleSeconds = 30;

    public static IEnumerable<Figure> Run()
    {
        // A headless first run leaves a returning player's data folder, and shows where the buttons are.
        using var rehearsal = new GameDriver();
        rehearsal.WaitUntil(() => rehearsal.CanPress("skipButton"));
        var skip = PlaceOf(rehearsal, "skipButton");
        rehearsal.ToLobby().ToBattle().StopBattle().BackToLobby();
        var (settings, play) = (PlaceOf(rehearsal, "settingsButton"), PlaceOf(rehearsal, "playButton"));
        rehearsal.Host.Dispose();
        rehearsal.StopServer();

        // The first launch is not counted: it leaves the start-up profile and fills the driver's shader cache.
        List<double> launches = [.. Enumerable.Range(0, 1 + Launches).Select(_ => Launch(rehearsal.DataFolder, skip, settings))];
        yield return new("launch_to_lobby", Math.Round(Figure.Percentile(launches[1..], 0.5)), "ms");
        yield return new("battle_rss", Math.Round(Battle(rehearsal.DataFolder, skip, play) / 1e6), "MB");
    }

    private static Vector2 PlaceOf(GameDriver game, string button) =>
        game.Root.UIToScreen(game.Widget<Button>(button).SceneRect.Center);

    /// <summary>Milliseconds from starting the process until the main screen has answered a click.</summary>
    private static double Launch(string dataFolder, Vector2 skip, Vector2 settings)
    {
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(dataFolder);
        SkipToLobby(game, skip);
        game.WaitFor("ShowWindow SettingWindow", clicking: settings);
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>The peak of resident bytes, from the launch to the end of a battle.</summary>
    private static long Battle(string dataFolder, Vector2 skip, Vector2 play)
    {
        using var game = new GameProcess(dataFolder);
        SkipToLobby(game, skip);
        game.WaitFor("HideWindow StartGameWindow", clicking: play);
        game.WaitFor("ParseHeroMicrobesId");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Point(Joystick.Centre, isDown: true);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < BattleSeconds; Thread.Sleep(100))
            game.Point(Joystick.Circling(watch.Elapsed.TotalSeconds));
        return game.PeakResident;
    }

    private static void SkipToLobby(GameProcess game, Vector2 skip)
    {
        game.WaitFor($"at {SoftwareWindow.Width}x{SoftwareWindow.Height}");
        game.WaitFor("to:SplashScreenState");
        game.WaitFor("ShowWindow StartGameWindow", clicking: skip);
    }
}
