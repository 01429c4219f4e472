using Cellmunch.LocalServer.Rooms.Bots;
using Cellmunch.LocalServer.Rooms.Simulation;

namespace Cellmunch.LocalServer.Rooms;

/// <summary>The file <c>rooms.json</c>.</summary>
internal sealed record RoomTable(RoomRow[] Rooms, ArenaRules Arena, RewardRules Rewards, BotRules Bots);

/// <param name="Id">1 or more: clans use 0 for "in no room".</param>
internal sealed record RoomRow(int Id, string City, int Bots);

internal sealed record RewardRules(
    float ExperiencePerMass, int ExperiencePerKill, int CoinsPerKill, int FamePerKill, float FamePerMass);
