namespace Cellmunch.Harness.RandomPlay;

/// <summary>What became of one <see cref="RandomPlayer"/>.</summary>
/// <param name="Failure">Null when every invariant held; else what broke, and the last actions.</param>
public sealed record Outcome(int Seed, int Actions, int Faults, int Battles, IReadOnlySet<Type> Windows, string? Failure);
