namespace Cellmunch.LocalServer.Rooms;

/// <summary>The counters of the battle screen, each within what the world update can carry.</summary>
public readonly record struct Earnings(int Score, int Experience, int Coins, int Diamonds);

/// <summary>How one player's battle ended.</summary>
/// <param name="BoostersSpent">What to take out of the player's stock, by booster id.</param>
public sealed record BattleResult(
    long PlayerId, TimeSpan Length, Earnings Earnings, int Kills, int Fame, bool QuestDone, Stock BoostersSpent);
