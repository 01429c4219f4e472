using Cellmunch.LocalServer.Chests;
using Cellmunch.LocalServer.Rooms;

namespace Cellmunch.LocalServer.Clans;

/// <summary>A person's part in wars: battles that score, the war as a member sees it, and claiming its chest.</summary>
public sealed class WarFeature(ServerContext server) : ClanSideFeature(server)
{
    private ChestFeature Chests => Server.Get<ChestFeature>();

    public override void Map(Router router)
    {
        Form(router, "rewards/claim", Claim);
        Server.Get<RoomFeature>().BattleCredited += Score;
    }

    /// <summary>The members of the clan information that outsiders do not get.</summary>
    internal object Describe(Call call, Clan clan, Member me)
    {
        me.Chests.RemoveAll(chest => chest.Till <= call.Now);
        return new
        {
            war = clan.War is { } war ? Describe(call, clan, war) : null,
            lastReward = me.Chests is [var next, ..]
                ? new { next.Label, tillTime = next.Till.ToText(), reward = new { chest = DescribeChest(call, next.Kind) } }
                : null,
        };
    }

    /// <summary>A battle that ends during a war scores the fame that it earned.</summary>
    private void Score(Transaction tx, Player player, BattleResult result)
    {
        if (CatchUp(tx).Of(player) is { War: { } war } clan && war.IsRunning(tx.Now))
            war.Score(clan.MemberOf(player)!, result.Fame);
    }

    /// <summary>The chest opens on the spot, so it needs no free slot.</summary>
    private object Claim(Call call)
    {
        var (chests, label) = (call.Tx.Clans.Require(call.Player).MemberOf(call.Player)!.Chests, call.Text("label"));
        var chest = chests.Find(won => won.Label == label && call.Now < won.Till) ?? throw new Refusal("no such reward");
        chests.Remove(chest);
        return new { alert = Chests.HandOutLoot(call, chest.Kind), playerModel = call.PlayerState() };
    }

    private object Describe(Call call, Clan clan, War war) => new
    {
        id = war.Id.ToText(),
        startTime = war.Start,
        endTime = war.End,
        we = ClanAnswers.Badge(clan.Id, clan.Charter, Rules.LevelOf(clan)).With(new { war.Points }),
        enemy = ClanAnswers.Badge(war.EnemyId, war.Enemy, war.EnemyLevel).With(new { points = war.EnemyPoints }),
        reward = Rules.War.Prizes.Select(prize => new
        {
            place = new[] { prize.First, prize.Last },
            reward = new { chest = DescribeChest(call, prize.Chest), resources = new { prize.Fame } },
        }),
    };

    private object DescribeChest(Call call, string kindId)
    {
        var kind = Chests.Table.Kinds[kindId];
        return new { title = kind.Name.In(call.Locale), icon = kind.Image, iconBig = kind.Image };
    }
}
