namespace Cellmunch.LocalServer.Profiles;

/// <summary>The rating tables, a page at a time. Places count from 1; of two equals the older player is ahead.</summary>
public sealed class RatingFeature(ServerContext server) : Feature(server)
{
    public const int PageSize = 8;

    private readonly Dictionary<string, Func<Call, int, object>> tables = [];

    public override void Map(Router router)
    {
        Add("fame", (call, offset) => Page(call, offset, player => player.Fame));
        Add("exp", (call, offset) => Page(call, offset, player => player.Experience));
        // Levels follow experience, which also settles the order within a level.
        Add("level", tables["exp"]);

        router.Form("api/rating/getRating", call =>
        {
            var offset = call.Int("offset");
            Refusal.If(offset < 0, "bad offset");
            return call.Row("type", tables)(call, offset);
        });
    }

    /// <summary>Offers a table under a "type"; <paramref name="page"/> answers with the rows from an offset on.</summary>
    public void Add(string type, Func<Call, int, object> page) => tables.Add(type, page);

    internal static int PlaceByFame(Transaction tx, Player player) => Rank(tx, other => other.Fame).IndexOf(player) + 1;

    private static List<Player> Rank(Transaction tx, Func<Player, int> score) => [.. tx.Players.All().OrderByDescending(score)];

    private object Page(Call call, int offset, Func<Player, int> score)
    {
        var (me, ranked) = (call.Player, Rank(call.Tx, score));
        return new
        {
            top = ranked.Skip(offset).Take(PageSize).Select((player, row) => new
            {
                pos = offset + row + 1,
                userId = player.Id.ToText(),
                player.Nickname,
                player.Avatar,
                player.Fame,
                level = Tables.Levels.Of(player),
                exp = player.Experience,
                vip = player.IsVip(call.Now).ToFlag(),
                sId = player.SocialId,
            }),
            my = new { pos = (ranked.IndexOf(me) + 1).ToText(), me.Fame, level = Tables.Levels.Of(me), exp = me.Experience },
        };
    }
}
