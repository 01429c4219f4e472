using System.Collections.Concurrent;
using Cellmunch.Game.Flow;
using Cellmunch.Game.UI.SystemWindows;

namespace Cellmunch.Harness.RandomPlay;

/// <summary>
/// Installs the game and plays it at random over a network that misbehaves, all decided by one seed. It fails on an error
/// of the client's or the server's own, on a loading popup that stays, and when it finds no way back to the main screen.
/// </summary>
public sealed class RandomPlayer
{
    /// <summary>Longer than a chain of three requests takes to time out.</summary>
    private const double LongestLoadingSeconds = 60;
    private const int ActionsBetweenWaysHome = 125;
    private const int JournalLength = 60;

    private readonly int seed;
    private readonly Random random;
    private readonly GameDriver game;
    private readonly Hand hand;
    private readonly Mishaps mishaps;
    private readonly Weather weather;
    private readonly double severity;
    private readonly ConcurrentQueue<string> journal = [];
    private readonly HashSet<Type> windows = [];
    private int actions;
    private int battles;
    private bool wasPlaying;

    public RandomPlayer(int seed)
    {
        // Generators with neighbouring seeds begin much alike.
        (this.seed, random) = (seed, new(new Random(seed).Next() ^ (seed * 40503)));
        game = new(Careers.Next(random, seed));
        (hand, mishaps) = (new(game, random, Note), new(game, random, Note));
        severity = random.OneOf(0, 0.1, 0.3, 0.3, 0.6);
        weather = new(random, Note) { Garbles = random.Chance(0.7) };
    }

    /// <summary>The latest actions and faults. May be read from another thread, to see where a game hangs.</summary>
    public string Journal => string.Join('\n', journal);

    public Outcome Play(int count)
    {
        string? failure = null;
        try
        {
            for (; actions < count; actions++)
            {
                // Start-up takes some twenty transfers in a row, and would hardly ever get through the full storm.
                var isStarting = game.Host.App.Time.FrameCount == 0 || game.State <= GlobalFSMStates.InitAppState;
                weather.Severity = isStarting ? severity / 4 : severity;
                Wait(0);
                Act();
                Wait(random.OneOf(0, 0, 0.1, 0.3, 0.3, 0.6));
                OutlastLoading();
                if ((actions + 1) % ActionsBetweenWaysHome == 0 || actions + 1 == count)
                    GoHome();
            }
        }
        catch (Exception error)
        {
            failure = $"{(error is DriverException ? error.Message : error)}\n\nWith {game.Options.Platform}, "
                + $"{game.Options.Language}, after {actions} actions, the last of them:\n{Journal}"
                + $"\n\nThe end of the log:\n{string.Join('\n', game.Log.TakeLast(20).Select(Shortened))}";
        }
        game.ForgiveErrors();
        try
        {
            game.Dispose();
        }
        catch (DriverException error)
        {
            failure ??= $"On closing: {error.Message}";
        }
        return new(seed, actions, weather.FaultCount, battles, windows, failure);
    }

    private static string Shortened(string line) => line[..Math.Min(line.Length, 300)].ReplaceLineEndings(" ");

    private void Act()
    {
        var isPlaying = game.IsPlaying;
        (double Weight, Action Act)[] choices =
        [
            (isPlaying ? 25 : 75, hand.Press),
            (4, hand.ClickAnywhere),
            (isPlaying ? 25 : 6, hand.Drag),
            (isPlaying ? 1 : 6, hand.Scroll),
            (2, hand.Type),
            (isPlaying ? 15 : 3, hand.PressKeys),
            (0.5, mishaps.Resize),
            (1, mishaps.GoToBackground),
            (isPlaying ? 20 : 0, mishaps.StirTheRoom),
            (severity == 0 ? 0 : isPlaying ? 4 : 0.3, mishaps.BreakTheLine),
            (3, mishaps.Announce),
            (0.3, Restart),
        ];
        random.Weighted(choices, choice => choice.Weight).Act();
        if (random.Chance(0.01))
            game.Host.CaptureScreen();
    }

    /// <summary>Runs at least one frame, and checks the log.</summary>
    private void Wait(double seconds, double frameSeconds = 0.1)
    {
        do
        {
            // A forced update is meant to be a dead end: all that a player can do is to start the game again.
            if (game.Host.App.ExitRequest != ExitRequest.None || (game.IsShown<UpdateWindow>() && random.Chance(0.05)))
                Restart();
            game.Wire.Faults ??= weather.FaultFor;
            game.Host.Step(1, seconds == 0 ? HeadlessHost.FrameSeconds : frameSeconds);
            Observe();
        }
        while ((seconds -= frameSeconds) > 0);
    }

    private void Observe()
    {
        foreach (var window in game.ShownWindows.Where(window => window.IsSettled).ToList())
        {
            if (windows.Add(window.GetType()))
                game.Host.CaptureScreen();
        }
        battles += game.IsPlaying && !wasPlaying ? 1 : 0;
        wasPlaying = game.IsPlaying;

        if (severity > 0)
            game.ForgiveErrors(error => Excuses.Cover(error, weather.Garbles));
        game.ThrowOnUnexpectedErrors();
    }

    // A dialog of the device may lie over the popup, which then waits for the player.
    private void OutlastLoading()
    {
        for (var waited = 0.0; game.IsShown<LoadingWindow>() && Target.On(game).Count == 0; waited += 0.5)
        {
            if (waited > LongestLoadingSeconds)
                throw game.Failure("The loading popup stays");
            if (random.Chance(0.1))
                random.OneOf<Action>(hand.ClickAnywhere, hand.PressKeys, mishaps.GoToBackground)();
            Wait(0.5, frameSeconds: 0.25);
        }
    }

    private void GoHome()
    {
        Note("look for the main screen, over a healthy network");
        weather.Severity = 0;
        if (!new WayHome(game, hand, random).Walk(() => Wait(0.5)))
            throw game.Failure("There is no way back to the main screen");
    }

    private void Restart()
    {
        Note("start the game again");
        game.Restart().Wire.Faults = weather.FaultFor;
    }

    private void Note(string what)
    {
        journal.Enqueue(Shortened(what));
        if (journal.Count > JournalLength)
            journal.TryDequeue(out _);
    }
}
