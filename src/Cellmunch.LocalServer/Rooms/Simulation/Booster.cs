namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>A booster as the arena knows it. What <c>Power</c> means is told at each <see cref="BoosterEffect"/>.</summary>
/// <param name="Duration">In ticks.</param>
/// <param name="MapWeight">How often it appears as a pickup, relative to the others; 0 for never.</param>
/// <param name="RayLength">In world units.</param>
internal sealed record Booster(
    byte Id, BoosterEffect Effect, float Power, int Duration, int MinLevel, bool NeedsHat, int MapWeight, float RayLength);

/// <summary>A booster that acts on a player until the tick <c>EndsAt</c>.</summary>
internal readonly record struct ActiveBooster(Booster Booster, int EndsAt);
