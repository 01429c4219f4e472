/*
 * Plays fifty battles in a row in one game and reports by how many percent the process's working
 * set grew between the fifth battle and the last. Run subscribes the drawing to the host's steps
 * once, so the battles and the lobby visits between them are drawn as Play drives them.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Hosting.Sdl;
using Cellmunch.Harness;

namespace Cellmunch.Benchmarks;

/// <summary>Fifty battles against the local server's bots on the stepped clock, with nothing collected by force.</summary>
internal static class SoakBenchmark
{
    private const int FirstCounted = 5;
    private const int Battles = 50;
    private const int BattleFrames = 600;
    private const int FramesPerPicture = 15;

    public static IEnumerable<Figure> Run()
    {
        using var window = SoftwareWindow.Open();
        using var game = new GameDriver().ToLobby();
        DrawNowAndThen(game, window);
        var resident = new List<double>();
        for (var battle = 0; battle < Battles; battle++)
        {
            Play(game);
            resident.Add(Environment.WorkingSet);
        }
        // Battles before the fifth are left out of the base, as memory still fills up then. From
        // 200 MB after the fifth to 210 MB after the fiftieth gives 5.
        yield return new("soak_rss_growth", 100 * (resident[^1] / resident[FirstCounted - 1] - 1), "%");
    }

    private static void DrawNowAndThen(GameDriver game, GameWindow window) => game.Host.Stepped += () =>
    {
        if (game.Host.App.Time.FrameCount % FramesPerPicture == 0)
            window.PresentAndWait(game.Host.App);
    };

    /// <summary>
    /// The battle may end by itself at any step, so IsPlaying is asked again before each press.
    /// </summary>
    private static void Play(GameDriver game)
    {
        game.ToBattle();
        game.Host.Press(Joystick.Centre);
        for (var frame = 0; frame < BattleFrames && game.IsPlaying; frame++)
            game.Host.MovePointer(Joystick.Circling(frame * HeadlessHost.FrameSeconds));
        game.Host.Release();
        // The cell may be eaten while the stop dialog opens, and the battle's end closes the dialog.
        if (game.IsPlaying && game.CanPress("_stopRoundButton"))
            game.Press("_stopRoundButton");
        if (game.IsPlaying && game.CanPress("[stopRound_yes]"))
            game.Press("[stopRound_yes]");
        game.BackToLobby();
    }
}
