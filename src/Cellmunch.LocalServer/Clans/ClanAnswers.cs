/*
 * Turns clans, members and applicants into the objects that go out to a client, seen from the
 * caller's side: waiting and canJoin depend on who asks. Member and Applicant add their own fields
 * to the profile that Describe builds. A member who is a person gets the real room and last visit;
 * for a simulated one both are computed from the clock.
 */
using Cellmunch.LocalServer.Rooms;

namespace Cellmunch.LocalServer.Clans;

/// <summary>Clans and their people as the wire describes them to the caller.</summary>
internal sealed class ClanAnswers(ServerContext server)
{
    private Tables Tables => server.Tables;

    /// <summary>What names a clan in a profile and on either side of a war.</summary>
    public static JsonObject Badge(long id, Charter charter, int level) =>
        new JsonObject().With(new { id = id.ToText(), charter.Code, charter.Name, pic = charter.Emblem, level });

    public object Summary(Call call, Clan clan) => new
    {
        id = clan.Id.ToText(),
        clan.Charter.Code,
        clan.Charter.Name,
        lead = clan.Charter.Slogan,
        clan.Charter.About,
        pic = clan.Charter.Emblem,
        clan.Charter.MinLevel,
        userId = clan.Owner.PlayerId.ToText(),
        clan.Points,
        level = Tables.ClanRules.LevelOf(clan),
        members = clan.Members.Count,
        maxMembers = clan.Capacity,
        fame = clan.Fame(call.Tx),
        clan.Wins,
        waiting = clan.IsAskedBy(call.Player).ToFlag(),
        canJoin = CanJoin(call, clan).ToFlag(),
    };

    /// <summary>The members by which a player state, or the answer to a saved form, names the caller's clan.</summary>
    public object OwnClan(Call call, Clan clan) => new { clanId = clan.Id.ToText(), clan = Summary(call, clan) };

    public bool CanJoin(Call call, Clan clan) => new Recruiting(call.Tx, Tables).Obstacle(clan, call.Player) is null;

    public object Member(Call call, Clan clan, Member member)
    {
        var player = call.Tx.Players.Get(member.PlayerId);
        // The seat is the place in the roster, not in the standings, so a change of points does
        // not move it.
        var (roomId, lastSeen) = member.IsPerson
            ? (server.Get<RoomFeature>().RoomIdOf(player), player.LastSeen)
            : SimulatedPresence(call.Now, clan.Members.IndexOf(member), player);
        // Room 0 means not in a room. A member in a room is shown as online now, whatever lastSeen
        // says.
        return Describe(call, player).With(new
        {
            id = player.Id.ToText(),
            avatarId = player.Avatar,
            onlineTime = roomId == 0 ? lastSeen : call.Now,
            roomId,
            member.Points,
            owner = (member.Role == ClanRole.Owner).ToFlag(),
            recruiter = (member.Role >= ClanRole.Recruiter).ToFlag(),
            rookie = member.IsRookie.ToFlag(),
        });
    }

    public object Applicant(Call call, JoinRequest request)
    {
        var player = call.Tx.Players.Get(request.PlayerId);
        return Describe(call, player).With(new { player.Id, player.Avatar });
    }

    private JsonObject Describe(Call call, Player player) => new JsonObject().With(new
    {
        player.Nickname,
        level = Tables.Levels.Of(player),
        player.Fame,
        vip = player.IsVip(call.Now).ToFlag(),
        sId = player.SocialId,
    });

    // Neighbours in the roster take turns, so that there is always somebody to join.
    private (int RoomId, long LastSeen) SimulatedPresence(long now, int seat, Player player)
    {
        var (rooms, length) = (server.Get<RoomFeature>().OpenRoomIds.ToList(), Tables.ClanRules.ShiftSeconds);
        var shift = now / length;
        // With shifts of 600 seconds and now at 6100, shift is 10: seats 0 and 2 play, while seat
        // 1 rests and was last seen at 6000, the shift's start. Testing the count here also keeps
        // the remainder below from dividing by zero.
        var isPlaying = (shift + seat) % 2 == 0 && rooms.Count > 0;
        // With three open rooms, player 7 gets index 2 in shift 10 (17 % 3) and index 1 in shift
        // 12 (19 % 3).
        return (isPlaying ? rooms[(int)((shift + player.Id) % rooms.Count)] : 0, shift * length);
    }
}
