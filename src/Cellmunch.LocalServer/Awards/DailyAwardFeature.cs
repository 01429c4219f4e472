namespace Cellmunch.LocalServer.Awards;

/// <summary>
/// The award for coming back: growing coins on six days in a row, VIP on the seventh. A missed day starts over.
/// </summary>
public sealed class DailyAwardFeature(ServerContext server) : Feature(server)
{
    private const int Steps = 7;

    public override void Map(Router router) => router.Form("api/online/reward", Take);

    public override void AddToState(Call call, JsonObject state) => state["dailyRewardStep"] = WaitingStep(call);

    private object Take(Call call)
    {
        var (player, step) = (call.Player, WaitingStep(call));
        Refusal.If(step == 0, "today's award is taken");

        var coins = step < Steps ? step * Tables.Config.ViralWindowsConfig.DailyRewardWinCoinsPerDayMult : 0;
        player.Wallet.Give(Stock.Coins, coins);
        if (step == Steps)
            Tables.Read<AwardTable>("awards").SeventhDay.GiveTo(player, call.Now);
        (player.DailyStep, player.DailyDay) = (step, call.Tx.Today);
        return new { coins, playerModel = call.PlayerState() };
    }

    private static int WaitingStep(Call call) => (call.Tx.Today - call.Player.DailyDay) switch
    {
        <= 0 => 0,
        1 => call.Player.DailyStep % Steps + 1,
        _ => 1,
    };
}
