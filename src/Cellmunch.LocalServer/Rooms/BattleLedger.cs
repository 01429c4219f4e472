using System.Collections.Concurrent;
using Cellmunch.LocalServer.Chests;

namespace Cellmunch.LocalServer.Rooms;

/// <summary>Turns the results of battles into changes of the players' accounts, each exactly once.</summary>
internal sealed class BattleLedger(ServerContext server, Action<Transaction, Player, BattleResult> credited)
{
    private readonly ConcurrentQueue<BattleResult> waiting = new();

    public void Add(BattleResult result) => waiting.Enqueue(result);

    public void Credit()
    {
        while (!waiting.IsEmpty)
        {
            try
            {
                // Taken inside the transaction, so that no request sees a battle that is neither waiting nor credited.
                server.Store.Run(tx =>
                {
                    if (waiting.TryDequeue(out var result))
                        Credit(tx, result);
                });
            }
            catch (Exception error)
            {
                // Another caller may have credited the last battle just before the store closed.
                if (!waiting.IsEmpty)
                    server.LogError($"A battle could not be credited: {error}");
                return;
            }
        }
    }

    private void Credit(Transaction tx, BattleResult result)
    {
        var (player, earnings) = (tx.Players.Get(result.PlayerId), result.Earnings);
        player.Experience += earnings.Experience;
        player.Wallet.Give(Stock.Coins, earnings.Coins);
        player.Wallet.Give(Stock.Diamonds, earnings.Diamonds);
        player.CoinsToDouble = earnings.Coins;
        player.Fame += result.Fame;
        player.PlayersEaten += result.Kills;
        player.BestMass = Math.Max(player.BestMass, earnings.Score);
        if (result.Length.TotalSeconds > server.Tables.Config.ViralWindowsConfig.MinTimeToCalcPlayedBattle)
            player.Battles++;
        foreach (var (id, amount) in result.BoostersSpent)
            player.Boosters.TryTake(id, Math.Min(amount, player.Boosters.Amount(id)));
        if (result.QuestDone)
            server.Get<ChestFeature>().GiveRandom(tx, player);
        credited(tx, player, result);
    }
}
