namespace Cellmunch.LocalServer.Clans;

/// <summary>The course of wars. Only a clan with a person in it goes to war, and always against a simulated one.</summary>
internal sealed class Warfare(Transaction tx, Tables tables)
{
    private const string CountSetting = "wars";

    /// <summary>The enemy is drawn from this many clans nearest in fame.</summary>
    private const int Shortlist = 4;

    private WarRules Rules => tables.ClanRules.War;

    public void CatchUp()
    {
        foreach (var clan in tx.Clans.All)
        {
            if (clan.War is { } war)
                Advance(clan, war);

            // The notice counts from now, so no war is both declared and lost while the player is away.
            if (clan is { War: null, HasPerson: true } && CanFight(clan) && clan.SearchFrom + Rules.SearchSeconds <= tx.Now)
                Declare(clan, tx.Now + Rules.NoticeSeconds);
        }
    }

    /// <summary>Schedules a war, if there is anyone to fight.</summary>
    public void Declare(Clan clan, long start)
    {
        var fame = clan.Fame(tx);
        var rivals = tx.Clans.All.Where(other => !other.HasPerson && CanFight(other))
            .OrderBy(other => Math.Abs(other.Fame(tx) - fame))
            .Take(Shortlist)
            .ToList();
        if (rivals.Count == 0)
            return;

        var (enemy, id) = (tx.Random.Pick(rivals), tx.GetSetting(CountSetting) + 1);
        tx.SetSetting(CountSetting, id);
        clan.War = new War(id, start, start + Rules.Seconds, enemy.Id, enemy.Charter, tables.ClanRules.LevelOf(enemy));
        clan.Members.ForEach(member => member.Points = 0);
    }

    private bool CanFight(Clan clan) => clan.Members.Count >= tables.ClanTerms.MinMembersForClanWarBegin;

    private void Advance(Clan clan, War war)
    {
        for (var due = (Math.Min(tx.Now, war.End) - war.Start) / Rules.RoundSeconds; war.Rounds < due; war.Rounds++)
            FightRound(clan, war);
        if (war.End <= tx.Now)
            Finish(clan, war);
    }

    // The enemy matches the simulated members roll for roll, so whatever the clan's size, its people decide the war.
    private void FightRound(Clan clan, War war)
    {
        war.EnemyPoints += tx.Random.Next(Rules.EnemyEdge + 1);
        foreach (var member in clan.Members.Where(member => member is { IsPerson: false, IsRookie: false }))
        {
            war.Score(member, tx.Random.Next(Rules.RoundPoints + 1));
            war.EnemyPoints += tx.Random.Next(Rules.RoundPoints + 1);
        }
    }

    private void Finish(Clan clan, War war)
    {
        foreach (var (index, member) in clan.Standings().Where(member => !member.IsRookie).Index())
        {
            if (Array.Find(Rules.Prizes, prize => prize.First <= index + 1 && index + 1 <= prize.Last) is not { } won)
                continue;

            tx.Players.Get(member.PlayerId).Fame += won.Fame;
            if (member.IsPerson)
                member.Chests.Add(new WarChest($"clan_war_{war.Id.ToText()}", won.Chest, war.End + Rules.ClaimSeconds));
        }

        Record(clan, war.Points, war.EnemyPoints);
        if (tx.Clans.All.FirstOrDefault(other => other.Id == war.EnemyId) is { } enemy)
            Record(enemy, war.EnemyPoints, war.Points);
        clan.Members.ForEach(member => member.IsRookie = false);
        (clan.War, clan.SearchFrom) = (null, war.End);
    }

    private static void Record(Clan clan, int scored, int conceded)
    {
        clan.Points += scored;
        if (scored > conceded)
            clan.Wins++;
    }
}
