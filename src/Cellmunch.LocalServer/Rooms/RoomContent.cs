using System.Globalization;
using Cellmunch.LocalServer.Rooms.Bots;
using Cellmunch.LocalServer.Rooms.Simulation;

namespace Cellmunch.LocalServer.Rooms;

/// <summary>What every room takes from the tables.</summary>
internal sealed class RoomContent(Tables tables)
{
    /// <summary>The length that the client draws for each unit of a booster's "ray".</summary>
    private const float RayUnit = 120;

    public RoomTable Table { get; } = tables.Read<RoomTable>("rooms");

    public QuestRow[] Quests { get; } = tables.Read<QuestRow[]>("quests");

    public Booster[] Boosters { get; } =
    [
        .. from row in tables.Definition<Dictionary<byte, BoosterDefinition>>("boosters")
           let action = tables.Read<Dictionary<byte, BoosterAction>>("booster-effects")[row.Key]
           select new Booster(row.Key, action.Effect, action.Power, Ticks.In(row.Value.Duration), row.Value.MinLevel,
               NeedsHat: row.Value.WithHat > 0, action.MapWeight, row.Value.Ray * RayUnit),
    ];

    public Wardrobe Wardrobe { get; } = new(
        WireIds(tables.Avatars.Where(avatar => avatar.Value.Hidden == 0).Select(avatar => avatar.Key)),
        WireIds(tables.Hats.Keys),
        WireIds(tables.Ties.Keys));

    public Booster Booster(string id) => Boosters.First(booster => booster.Id == WireId(id));

    /// <summary>An item's id as the room protocol carries it; 0 for no item.</summary>
    public static byte WireId(string id) => byte.TryParse(id, CultureInfo.InvariantCulture, out var number) ? number : default;

    private static byte[] WireIds(IEnumerable<string> ids) => [.. ids.Select(WireId).Where(id => id != 0)];

    /// <param name="Duration">Seconds.</param>
    private sealed record BoosterDefinition(int Duration, int MinLevel, int WithHat, int Ray);

    private sealed record BoosterAction(BoosterEffect Effect, float Power, int MapWeight);
}
