/*
 * Answers requests to browse clans. Recommend, Search and both ratings start from ByFame, which
 * ranks all clans, and then filter, reorder or page the result. Inform describes one clan and adds
 * more for its managers and members. The rating pages are not routed here but handed to
 * RatingFeature in Map.
 */
using Cellmunch.LocalServer.Profiles;

namespace Cellmunch.LocalServer.Clans;

/// <summary>Looking at clans: recommendations, the search by code, the ratings and one clan's full information.</summary>
public sealed class ClanDirectoryFeature(ServerContext server) : ClanSideFeature(server)
{
    public override void Map(Router router)
    {
        Form(router, "api/clans", Recommend);
        Form(router, "api/clans/search", Search);
        Form(router, "api/clans/info", Inform);

        var ratings = Server.Get<RatingFeature>();
        ratings.Add("clans", (call, offset) => Page(call, offset, ByFame));
        ratings.Add("clansWins", (call, offset) => Page(call, offset, ByWins));
    }

    private static List<Clan> ByFame(Transaction tx) => [.. tx.Clans.All.OrderByDescending(clan => clan.Fame(tx))];

    /// <summary>
    /// The sort is stable, so clans with equal wins stay in order of fame.
    /// </summary>
    private static List<Clan> ByWins(Transaction tx) => [.. ByFame(tx).OrderByDescending(clan => clan.Wins)];

    // The client offers to ask every recommended clan that it is not waiting for.
    private object Recommend(Call call) =>
        List(call, ByFame(call.Tx).Where(clan => Answers.CanJoin(call, clan) || clan.IsAskedBy(call.Player)));

    /// <summary>The clan with that very code, then those whose codes contain it.</summary>
    private object Search(Call call)
    {
        var code = call.Text("code").Trim();
        // A blank code finds nothing; without the length test every code would contain it. True
        // sorts above false, so for "ab" the clan AB comes before a more famous XABC, and the rest
        // keep their order by fame.
        return List(call, ByFame(call.Tx)
            .Where(clan => code.Length > 0 && clan.Charter.Code.Contains(code, StringComparison.OrdinalIgnoreCase))
            .OrderByDescending(clan => clan.Charter.HasCode(code)));
    }

    /// <summary>
    /// Rows are cut before Summary runs, so only the clans sent are described.
    /// </summary>
    private object List(Call call, IEnumerable<Clan> clans) =>
        new { clans = clans.Take(Terms.ClansMaxRecommendedRows).Select(clan => Answers.Summary(call, clan)) };

    private object Page(Call call, int offset, Func<Transaction, List<Clan>> rank)
    {
        var own = CatchUp(call.Tx).Of(call.Player);
        var ranked = rank(call.Tx);
        // The position counts from 1 in the whole ranking, so it is right even when the caller's
        // clan lies on another page.
        return new
        {
            all = ranked.Skip(offset).Take(RatingFeature.PageSize).Select(clan => Answers.Summary(call, clan)),
            my = own is null ? null : new { pos = (ranked.IndexOf(own) + 1).ToText(), fame = own.Fame(call.Tx), own.Wins },
        };
    }

    private object Inform(Call call)
    {
        var clan = call.Tx.Clans.Get(call.Text("clanId"));
        var me = clan.MemberOf(call.Player);
        // Comparing a null role gives false, so an outsider is not a manager and gets a
        // requestsCount of 0 below.
        var isManager = me?.Role >= ClanRole.Recruiter;
        var info = new JsonObject().With(new
        {
            clan = Answers.Summary(call, clan),
            isMember = (me is not null).ToFlag(),
            isOwner = (me?.Role == ClanRole.Owner).ToFlag(),
            isRecruiter = isManager.ToFlag(),
            canJoin = Answers.CanJoin(call, clan).ToFlag(),
            waiting = clan.IsAskedBy(call.Player).ToFlag(),
            rating = ByFame(call.Tx).IndexOf(clan) + 1,
            requestsCount = isManager ? clan.Requests.Count : 0,
            Terms.RequestPrice,
            maxMembersInClanDEF = Rules.MaxCapacity,
            increasePrice = Rules.PlacePrice,
            Rules.EditPrice,
            members = clan.Standings().Select(member => Answers.Member(call, clan, member)),
        });
        // The war is described from one member's side, so an outsider's answer ends without it.
        return me is null ? info : info.With(Server.Get<WarFeature>().Describe(call, clan, me));
    }
}
