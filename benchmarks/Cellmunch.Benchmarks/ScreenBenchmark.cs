/*
 * Times the median frame of the main screen, of ten windows opened from it, and of a battle, each
 * drawn into a software-rendered window. Both public methods are iterators, so nothing runs until
 * a caller enumerates them, and the window stays open until that ends. Every screen starts from a
 * new lobby, whose player is level 20, and MedianFrame then steps and draws it.
 */
using System.Diagnostics;
using Cellmunch.Engine.Hosting.Sdl;
using Cellmunch.Harness;

namespace Cellmunch.Benchmarks;

/// <summary>Whole frames of the game's screens, from the first line of logic to the last pixel.</summary>
internal static class ScreenBenchmark
{
    private static readonly (string Name, string Button)[] WindowButtons =
    [
        ("hats", "openHatsButton"),
        ("avatars", "openAvatarsButton2"),
        ("boosters", "openInventoryButton"),
        ("vip", "openVIPButton"),
        ("ratings", "ratingWindowButton"),
        ("wheel", "_rouletteButton"),
        ("clans", "clansButton"),
        ("rooms", "selectRoomButton"),
        ("player", "openUserInfoButton"),
        ("settings", "settingsButton"),
    ];

    public static IEnumerable<Figure> MainScreen()
    {
        using var window = SoftwareWindow.Open();
        using var game = Lobby();
        yield return new("lobby_frame_median", MedianFrame(game, window, frames: 600), "ms");
    }

    /// <summary>The windows that open from the main screen, each over it, and an ordinary battle against bots.</summary>
    public static IEnumerable<Figure> OtherScreens()
    {
        using var window = SoftwareWindow.Open();
        foreach (var (name, button) in WindowButtons)
        {
            // A new game for each window keeps the previous one from lying underneath and adding
            // to its frame time.
            using var game = Lobby();
            game.Press(button);
            yield return new($"{name}_frame_median", MedianFrame(game, window, frames: 90), "ms");
        }
        using var battle = Lobby().ToBattle();
        yield return new("battle_frame_median", MedianFrame(battle, window, frames: 150), "ms");
    }

    private static GameDriver Lobby() => new GameDriver(new() { Player = player => player.Level(20) }).ToLobby();

    /// <summary>
    /// The first third is extra and thrown away: with 90 frames, 120 are run, the first 30 are
    /// dropped and the median comes from the last 90.
    /// </summary>
    private static double MedianFrame(GameDriver game, GameWindow window, int frames)
    {
        var times = new List<double>();
        var warmUp = frames / 3;
        for (var i = 0; i < warmUp + frames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            game.Step();
            window.PresentAndWait(game.Host.App);
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        return Figure.Percentile(times[warmUp..], 0.5);
    }
}
