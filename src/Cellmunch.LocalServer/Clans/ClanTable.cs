namespace Cellmunch.LocalServer.Clans;

/// <summary>
/// The clans as one transaction sees them: few enough to be loaded together, and written back at the commit if changed.
/// A clan is one JSON document that holds its members, so nothing else records who is in which.
/// </summary>
public sealed class ClanTable(Transaction tx)
{
    // Clients remember the clans that they have asked to join, so an id is never given out again.
    internal const string Schema = "CREATE TABLE IF NOT EXISTS clans (id INTEGER PRIMARY KEY AUTOINCREMENT, data TEXT NOT NULL);";

    private readonly Dictionary<Clan, string> stored = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Clan> All => Loaded;

    private List<Clan> Loaded => field ??= tx.Query($"SELECT id, data FROM clans ORDER BY id", row =>
    {
        var data = row.GetString(1);
        var clan = Json.Read<Clan>(data);
        (clan.Id, stored[clan]) = (row.GetInt64(0), data);
        return clan;
    });

    /// <summary>The clan that an id from the wire names.</summary>
    public Clan Get(string id) => Loaded.Find(clan => clan.Id.ToText() == id) ?? throw new Refusal("unknown clanId");

    public Clan? Of(Player player) => Loaded.Find(clan => clan.MemberOf(player) is not null);

    /// <summary>The player's clan; refuses a player who has none, or a lesser role in it.</summary>
    public Clan Require(Player player, ClanRole role = ClanRole.Member)
    {
        var clan = Of(player) ?? throw new Refusal("not in a clan");
        Refusal.If(clan.MemberOf(player)!.Role < role, "not allowed");
        return clan;
    }

    /// <summary>The simulated players who are in no clan, strongest first.</summary>
    public List<Player> Unattached() => tx.Players.All().FindAll(player => player.IsSimulated && Of(player) is null);

    /// <summary>Stores a new clan and gives it its id and its owner.</summary>
    public Clan Found(Clan clan, Player owner)
    {
        Loaded.Add(clan);
        clan.ApplicantsFrom = tx.Now;
        Admit(clan, owner).Role = ClanRole.Owner;
        stored[clan] = Json.Write(clan);
        clan.Id = tx.Number($"INSERT INTO clans (data) VALUES ({stored[clan]}) RETURNING id");
        return clan;
    }

    /// <summary>Takes a player in, which ends all of the player's join requests.</summary>
    public Member Admit(Clan clan, Player player)
    {
        Refusal.Unless(Of(player) is null, "already in a clan");
        Refusal.If(clan.IsFull, "clan is full");
        foreach (var asked in Loaded)
            asked.Requests.RemoveAll(request => request.PlayerId == player.Id);

        var member = new Member(player.Id, !player.IsSimulated) { IsRookie = clan.War?.IsRunning(tx.Now) == true };
        clan.Members.Add(member);
        clan.SearchFrom = tx.Now;
        return member;
    }

    /// <summary>An owner is followed by the longest-serving recruiter, or else member; the last to go ends the clan.</summary>
    public void Dismiss(Clan clan, Member member)
    {
        clan.Members.Remove(member);
        if (clan.Members.MaxBy(other => other.Role) is { } senior)
        {
            senior.Role = ClanRole.Owner;
            return;
        }

        Loaded.Remove(clan);
        stored.Remove(clan);
        tx.Execute($"DELETE FROM clans WHERE id = {clan.Id}");
    }

    internal void SaveChanges()
    {
        foreach (var (clan, before) in stored)
        {
            var data = Json.Write(clan);
            if (data != before)
                tx.Execute($"UPDATE clans SET data = {data} WHERE id = {clan.Id}");
        }
    }
}
