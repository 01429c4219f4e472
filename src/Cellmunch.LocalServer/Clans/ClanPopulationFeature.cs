namespace Cellmunch.LocalServer.Clans;

/// <summary>Gathers the simulated players into clans, once per database.</summary>
public sealed class ClanPopulationFeature(ServerContext server) : Feature(server)
{
    private const string SeededSetting = "clans";

    /// <summary>One simulated player in this many stays out, so that people's clans get applicants of every level.</summary>
    private const int OutsiderStride = 4;

    public override void Seed(Transaction tx)
    {
        if (tx.GetSetting(SeededSetting) != 0)
            return;

        var players = new Queue<Player>(tx.Clans.Unattached().Where((_, place) => (place + 1) % OutsiderStride != 0));
        foreach (var row in Tables.Read<Row[]>("clan-population"))
        {
            var clan = new Clan { Charter = row.Charter, Capacity = row.Capacity, Wins = row.Wins, WantedFame = row.WantedFame };
            tx.Clans.Found(clan, players.Dequeue());
            while (clan.Members.Count < row.Members)
                tx.Clans.Admit(clan, players.Dequeue()).Role = clan.Members.Count == 2 ? ClanRole.Recruiter : ClanRole.Member;

            // A past of wars, in keeping with each member's level.
            foreach (var member in clan.Members)
                member.Points = Tables.ClanRules.War.RoundPoints * Tables.Levels.Of(tx.Players.Get(member.PlayerId));
            clan.Points = clan.Members.Sum(member => member.Points) * (1 + clan.Wins);
        }

        tx.SetSetting(SeededSetting, 1);
    }

    /// <summary>The rows run from the strongest clan to the weakest.</summary>
    private sealed record Row(Charter Charter, int Members, int Capacity, int Wins, int WantedFame = 0);
}
