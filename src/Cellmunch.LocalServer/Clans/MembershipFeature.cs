/*
 * Handles the requests by which people ask to join a clan, answer applicants, change roles, kick
 * and leave. Every route goes through Form, so due answers and war rounds are settled before a
 * handler looks at the clans. Handlers first establish the caller's right through Require or
 * Subordinate, then leave changes of membership to ClanTable's Admit and Dismiss, which keep
 * requests and ownership consistent.
 */
namespace Cellmunch.LocalServer.Clans;

/// <summary>Who is in a clan, and as what: join requests, roles, kicking and leaving.</summary>
public sealed class MembershipFeature(ServerContext server) : ClanSideFeature(server)
{
    /// <summary>
    /// The wire's numbers for roles differ from the values of ClanRole, where Recruiter is 1 and
    /// Owner is 2, so they must be mapped and not cast.
    /// </summary>
    private const int OwnerStatus = 1, RecruiterStatus = 3;

    public override void Map(Router router)
    {
        Form(router, "api/clans/recruits", ListApplicants);
        Command("api/clans/request/send", Ask);
        Command("api/clans/request/accept", call => Decide(call, isAccepted: true));
        Command("api/clans/request/reject", call => Decide(call, isAccepted: false));
        Command("api/clans/recruits/promote", Promote);
        Command("api/clans/kick", Kick);
        Command("api/clans/leave", Leave);

        void Command(string path, Action<Call> act) => Form(router, path, call =>
        {
            act(call);
            return new { };
        });
    }

    private void Ask(Call call)
    {
        var clan = call.Tx.Clans.Get(call.Text("clanId"));
        // Obstacle is asked before the payment, so a refused request costs nothing.
        if (new Recruiting(call.Tx, Tables).Obstacle(clan, call.Player) is { } obstacle)
            throw new Refusal(obstacle);

        call.Player.Wallet.Pay(Stock.Coins, Terms.RequestPrice);
        clan.Requests.Add(new JoinRequest(call.Player.Id, call.Now));
    }

    /// <summary>Unlike a rating's, this "offset" counts pages.</summary>
    private object ListApplicants(Call call)
    {
        var (requests, page) = (call.Tx.Clans.Require(call.Player, ClanRole.Recruiter).Requests, call.Int("offset"));
        Refusal.If(page < 0, "bad offset");
        // Pages count from 0, and one past the end is empty: with 5 requests and 2 rows a page,
        // page 2 holds one and page 3 none.
        var rows = requests.Chunk(Terms.ClansMaxRecruitRows).ElementAtOrDefault(page) ?? [];
        return new { requestsCount = requests.Count, requests = rows.Select(request => Answers.Applicant(call, request)) };
    }

    private static void Decide(Call call, bool isAccepted)
    {
        var (clan, id) = (call.Tx.Clans.Require(call.Player, ClanRole.Recruiter), call.Int("memberId"));
        // Finding nothing to remove means that the player never asked or has since joined a clan,
        // as Admit clears a player's requests everywhere.
        Refusal.If(clan.Requests.RemoveAll(request => request.PlayerId == id) == 0, "no such request");
        if (isAccepted)
            call.Tx.Clans.Admit(clan, call.Tx.Players.Get(id));
    }

    private static void Promote(Call call)
    {
        var (clan, member) = Subordinate(call);
        var role = (call.Text("action"), call.Int("status")) switch
        {
            ("set", OwnerStatus) => ClanRole.Owner,
            ("set", RecruiterStatus) => ClanRole.Recruiter,
            ("unset", RecruiterStatus) => ClanRole.Member,
            _ => throw new Refusal("bad action"),
        };
        // The caller steps down as the member takes over, which leaves the clan with one owner.
        if (role == ClanRole.Owner)
            clan.Owner.Role = ClanRole.Recruiter;
        member.Role = role;
    }

    private static void Kick(Call call)
    {
        var (clan, member) = Subordinate(call);
        // Dismiss gives ownership to the highest role left, which here is still the caller.
        call.Tx.Clans.Dismiss(clan, member);
    }

    private static void Leave(Call call)
    {
        var clan = call.Tx.Clans.Require(call.Player);
        call.Tx.Clans.Dismiss(clan, clan.MemberOf(call.Player)!);
    }

    /// <summary>The other member whom an owner's request names.</summary>
    private static (Clan, Member) Subordinate(Call call)
    {
        var (clan, id) = (call.Tx.Clans.Require(call.Player, ClanRole.Owner), call.Int("memberId"));
        // Owners cannot name themselves, or an "unset" would leave the clan without an owner.
        Refusal.If(id == call.Player.Id, "not allowed");
        return (clan, clan.Members.Find(member => member.PlayerId == id) ?? throw new Refusal("no such member"));
    }
}
