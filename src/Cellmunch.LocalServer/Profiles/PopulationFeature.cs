/*
 * Fills a new database with invented players, working down a list of names from the strongest to
 * the weakest. Seed turns each place into a level, has MakeUp roll a matching player and stores
 * the result. A setting written in the same transaction as the players marks the work as done, so
 * later calls return at once.
 */
using Cellmunch.LocalServer.Inventory;

namespace Cellmunch.LocalServer.Profiles;

/// <summary>Makes up the simulated players who fill the ratings and the clans, once per database.</summary>
public sealed class PopulationFeature(ServerContext server) : Feature(server)
{
    private const string SeededSetting = "population";

    public override void Seed(Transaction tx)
    {
        if (tx.GetSetting(SeededSetting) != 0)
            return;

        var table = Tables.Read<PopulationTable>("population");
        var statuses = new Queue<string>(table.Statuses);
        foreach (var (place, name) in table.Names.Index())
        {
            // Few veterans and many beginners, so that a newcomer overtakes somebody with every battle.
            var standing = 1 - (double)place / table.Names.Length;
            // Squaring the standing crowds the low levels: with 100 names and a TopLevel of 41,
            // place 0 gets level 41, place 50 gets 1 + 0.25 * 40 = 11, and place 99 gets 1.
            var player = MakeUp(tx, table, name, level: 1 + (int)(standing * standing * (table.TopLevel - 1)));
            // Of three places in a row the third goes without a status, and takes none from the
            // queue; once the queue is empty, the remaining players have none either.
            if (place % 3 != 2 && statuses.TryDequeue(out var status))
                player.Status = status;
            tx.Players.Add(player);
        }

        tx.SetSetting(SeededSetting, 1);
    }

    private Player MakeUp(Transaction tx, PopulationTable table, string name, int level)
    {
        var random = tx.Random;
        // True with a chance of (level + 2) / TopLevel, so certain from two levels below the top.
        // Each call rolls anew, which keeps name protection, VIP, hat and tie independent of one
        // another.
        bool WithLevelsLuck() => random.Next(table.TopLevel) < level + 2;

        // The upper bound is exclusive, so the experience stays short of the next level; the level
        // table is asked for TopLevel + 1 too.
        var experience = random.Next(Tables.Levels.StartOf(level) + 1, Tables.Levels.StartOf(level + 1));
        var player = new Player
        {
            Nickname = name,
            ProtectedName = WithLevelsLuck() ? name : null,
            Experience = experience,
            Fame = (int)(experience * table.FamePerExperience * (0.6 + 0.8 * random.NextDouble())),
            Battles = 1 + experience / 150,
            BestMass = 150 + level * random.Next(100, 260),
            PlayersEaten = experience / random.Next(25, 60),
            VipForever = WithLevelsLuck() && random.Next(2) == 0,
            LastSeen = tx.Now - random.NextInt64(3 * TimeSpan.SecondsPerDay),
            Hat = WithLevelsLuck() ? random.Pick([.. Tables.Hats.Keys]) : Player.Nothing,
            Tie = WithLevelsLuck() ? random.Pick([.. Tables.Ties.Keys]) : Player.Nothing,
            AvatarPacks = [.. Tables.AvatarPacks.Keys],
        };
        // The avatar comes last because MayWearAvatar judges the player as built so far.
        var wardrobe = Server.Get<WardrobeFeature>();
        player.Avatar = random.Pick([.. Tables.Avatars.Keys.Where(id => wardrobe.MayWearAvatar(tx, player, id))]);
        return player;
    }

    /// <param name="Names">From the strongest player to the weakest.</param>
    private sealed record PopulationTable(int TopLevel, double FamePerExperience, string[] Names, string[] Statuses);
}
