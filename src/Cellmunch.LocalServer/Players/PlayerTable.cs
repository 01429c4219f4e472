using System.Globalization;

namespace Cellmunch.LocalServer.Players;

/// <summary>
/// The players as one transaction sees them. Each is loaded once, and written back at the commit if it has changed.
/// A player is one JSON document, so a new member of <see cref="Player"/> needs no change of schema.
/// </summary>
public sealed class PlayerTable(Transaction tx)
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY, data TEXT NOT NULL);
        CREATE UNIQUE INDEX IF NOT EXISTS players_by_device ON players (data ->> 'deviceId');
        """;

    private readonly Dictionary<long, (Player Player, string Stored)> loaded = [];

    public Player? Find(long id) => loaded.TryGetValue(id, out var entry)
        ? entry.Player
        : Load($"SELECT id, data FROM players WHERE id = {id}").SingleOrDefault();

    /// <summary>The player that an id from the wire names, if any.</summary>
    public Player? Find(string id) =>
        long.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? Find(n) : null;

    public Player Get(long id) => Find(id) ?? throw new Refusal("unknown player");

    public Player? FindByDevice(string deviceId) =>
        Load($"SELECT id, data FROM players WHERE data ->> 'deviceId' = {deviceId}").SingleOrDefault();

    /// <summary>People and simulated players alike, oldest first.</summary>
    public List<Player> All() => Load($"SELECT id, data FROM players ORDER BY id");

    /// <summary>The players that real devices log in as, oldest first.</summary>
    public List<Player> People() => Load($"SELECT id, data FROM players WHERE data ->> 'deviceId' IS NOT NULL ORDER BY id");

    /// <summary>Stores a new player and gives it its id.</summary>
    public Player Add(Player player)
    {
        var data = Json.Write(player);
        player.Id = tx.Number($"INSERT INTO players (data) VALUES ({data}) RETURNING id");
        loaded.Add(player.Id, (player, data));
        return player;
    }

    internal void SaveChanges()
    {
        foreach (var (id, (player, stored)) in loaded)
        {
            var data = Json.Write(player);
            if (data != stored)
                tx.Execute($"UPDATE players SET data = {data} WHERE id = {id}");
        }
    }

    private List<Player> Load(FormattableString sql) => tx.Query(sql, row =>
    {
        var id = row.GetInt64(0);
        if (!loaded.TryGetValue(id, out var entry))
        {
            var data = row.GetString(1);
            entry = loaded[id] = (Json.Read<Player>(data), data);
            entry.Player.Id = id;
        }

        return entry.Player;
    });
}
