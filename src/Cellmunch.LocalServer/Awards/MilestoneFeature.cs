/*
 * Pays battle milestones one per request, in rising order of NeedGames, and remembers only the
 * last one paid.
 */
namespace Cellmunch.LocalServer.Awards;

/// <summary>The awards for battles played. Each request pays the lowest milestone that has not been paid yet.</summary>
public sealed class MilestoneFeature(ServerContext server) : Feature(server)
{
    public override void Map(Router router) => router.Form("api/noob/reward", Take);

    public override void AddToState(Call call, JsonObject state) =>
        state.With(new { noobAssist = new { games = call.Player.Battles, reward = call.Player.MilestoneTaken } });

    private object Take(Call call)
    {
        var player = call.Player;
        // With milestones at 5, 10 and 20, the last paid 5 and 12 battles played, this finds 10,
        // which is paid; the next request finds 20 and is refused. It is null once the highest has
        // been paid.
        var next = Tables.Definition<Dictionary<string, Milestone>>("noobAssist").Values
            .Where(milestone => milestone.NeedGames > player.MilestoneTaken)
            .MinBy(milestone => milestone.NeedGames);
        Refusal.If(next is null || next.NeedGames > player.Battles, "no award is due");

        next.Reward.GiveTo(player, call.Now);
        player.MilestoneTaken = next.NeedGames;
        return new { noobReward = player.MilestoneTaken, noobGames = player.Battles, playerModel = call.PlayerState() };
    }

    private sealed record Milestone(int NeedGames, Reward Reward);
}
