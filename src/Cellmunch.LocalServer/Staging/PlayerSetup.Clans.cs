using Cellmunch.LocalServer.Clans;

namespace Cellmunch.LocalServer.Staging;

public sealed partial class PlayerSetup
{
    /// <summary>The player's clan, for changes that have no method of their own.</summary>
    public Clan Clan => tx.Clans.Require(player);

    /// <summary>Puts the player into a new clan, "[JELLY] Hungry Jellies", with simulated mates and two free places.</summary>
    /// <param name="members">The player included; any role but the owner's needs at least two.</param>
    /// <example><c>player.InClan(ClanRole.Owner, members: 5).Applicants(6).War(WarStage.Running, points: 40)</c></example>
    public PlayerSetup InClan(ClanRole role = ClanRole.Owner, int members = 4)
    {
        var mates = tx.Clans.Unattached().Take(members - 1);
        List<Player> roster = role == ClanRole.Owner ? [player, .. mates] : [.. mates, player];
        var charter = new Charter("JELLY", "Hungry Jellies", "3.2.1", 0, "Wobble and gobble", "Friendly, with an appetite.");
        var clan = tx.Clans.Found(new Clan { Charter = charter, Capacity = members + 2 }, roster[0]);
        foreach (var joiner in roster.Skip(1))
            tx.Clans.Admit(clan, joiner).Role = joiner == player ? role : ClanRole.Member;
        return this;
    }

    /// <summary>Leaves exactly this many simulated players asking to join the player's clan; more come as time passes.</summary>
    public PlayerSetup Applicants(int count)
    {
        Clan.Requests.Clear();
        Clan.ApplicantsFrom = tx.Now;
        new Recruiting(tx, server.Tables).SendApplicants(Clan, count);
        return this;
    }

    /// <summary>Gives the player's clan a new war, in which the player has scored <paramref name="points"/>.</summary>
    public PlayerSetup War(WarStage stage, int points = 0)
    {
        var (warfare, rules) = (new Warfare(tx, server.Tables), server.Tables.ClanRules.War);
        warfare.Declare(Clan, tx.Now + stage switch
        {
            WarStage.Scheduled => rules.NoticeSeconds,
            WarStage.Running => -rules.Seconds / 2,
            _ => -rules.Seconds,
        });
        Clan.War!.Score(Clan.MemberOf(player)!, points);
        warfare.CatchUp();
        return this;
    }
}
