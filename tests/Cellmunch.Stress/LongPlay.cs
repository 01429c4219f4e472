/*
 * Runs random players side by side and prints how far they got. Run turns the wanted number of
 * actions into players with one seed each, Play gives each a thread and a time limit, and Run sums
 * up their outcomes. A failing player is reported at once while the others go on; a hanging one
 * ends the whole process.
 */
using System.Collections.Concurrent;
using Cellmunch.Game.UI.Windows;
using Cellmunch.Harness.RandomPlay;

namespace Cellmunch.Stress;

/// <summary>Many random players with consecutive seeds, so that a failure is replayed in seconds.</summary>
internal static class LongPlay
{
    private const int ActionsEach = 500;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static bool Run(int firstSeed, int actions, int jobs)
    {
        // Rounded up to whole players: 1,200 actions become 3 players, who are given 1,500 between
        // them.
        var players = (actions + ActionsEach - 1) / ActionsEach;
        Console.WriteLine($"{players} players of {ActionsEach} actions, seeds {firstSeed} to {firstSeed + players - 1}");
        ConcurrentBag<Outcome> outcomes = [];
        Parallel.For(firstSeed, firstSeed + players, new() { MaxDegreeOfParallelism = jobs }, seed => outcomes.Add(Play(seed)));

        var reached = outcomes.SelectMany(outcome => outcome.Windows).CountBy(window => window).ToDictionary();
        var all = new UIWindowToPrefabMap().UIPrefab.Keys.OrderBy(window => window.Name).ToList();
        var failed = outcomes.Count(outcome => outcome.Failure is not null);
        // A window that no player reached has no entry in reached and shows as 0.
        var visits = all.Select(window => $"{window.Name} {reached.GetValueOrDefault(window)}");
        Console.WriteLine($"Players who reached each window: {string.Join(", ", visits)}");
        Console.WriteLine(
            $"{outcomes.Sum(each => each.Actions)} actions, {outcomes.Sum(each => each.Faults)} network faults, "
            + $"{outcomes.Sum(each => each.Battles)} battles, {reached.Count} of {all.Count} windows, "
            + $"{failed} of {players} players failed");
        return failed == 0;
    }

    private static Outcome Play(int seed)
    {
        var player = new RandomPlayer(seed);
        // On a thread of its own, so that Wait can give up on a player that never returns.
        var playing = Task.Factory.StartNew(() => player.Play(ActionsEach), TaskCreationOptions.LongRunning);
        if (!playing.Wait(Patience))
        {
            // A thread that spins cannot be stopped, and may be eating the memory.
            Report(seed, $"The game hangs. The last actions:\n{player.Journal}");
            Environment.Exit(1);
        }
        if (playing.Result.Failure is { } failure)
            Report(seed, failure);
        return playing.Result;
    }

    /// <summary>
    /// The printed command plays this seed alone, because 500 actions make (500 + 499) / 500 = 1
    /// player.
    /// </summary>
    private static void Report(int seed, string failure) =>
        Console.WriteLine($"\n=== FAILED; to replay: play --seed {seed} --actions {ActionsEach}\n{failure}\n");
}
