using Cellmunch.LocalServer.Rooms.Simulation;

namespace Cellmunch.LocalServer.Rooms.Bots;

/// <param name="Mercy">How bots treat a human of the first levels who has just come in.</param>
/// <param name="SmallestMass">The lowest rung of the ladder of masses that a room's bots settle on.</param>
/// <param name="LargestMass">The highest rung: what a human must outgrow to lead.</param>
internal sealed record BotRules(Mercy Mercy, float SmallestMass, float LargestMass, string[] Names);

/// <summary>The ids of the items that bots may wear.</summary>
internal sealed record Wardrobe(IReadOnlyList<byte> Avatars, IReadOnlyList<byte> Hats, IReadOnlyList<byte> Ties);

/// <param name="Wariness">The gap between rims at which a bot notices a threat, in world units.</param>
/// <param name="Boldness">The chance that it splits at prey in range, at each decision.</param>
internal sealed record Temper(float Wariness, float Boldness);
