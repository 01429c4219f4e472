/*
 * Plays six seeded random runs and fails with the seed and the failure of any that breaks.
 */
using Cellmunch.Harness.RandomPlay;

namespace Cellmunch.Scenarios.Endurance;

/// <summary>A short stretch of what <c>Cellmunch.Stress play</c> does at length.</summary>
public sealed class RandomPlayTests
{
    [Fact]
    public void Random_play_over_a_bad_network_breaks_nothing()
    {
        var outcomes = Enumerable.Range(1, 6).Select(seed => new RandomPlayer(seed).Play(250)).ToList();

        Assert.All(outcomes, outcome => Assert.True(outcome.Failure is null, $"Seed {outcome.Seed}: {outcome.Failure}"));
        // Guards against a hollow pass: at least one run must have had both a battle and a network
        // fault.
        Assert.Contains(outcomes, outcome => outcome is { Battles: > 0, Faults: > 0 });
    }
}
