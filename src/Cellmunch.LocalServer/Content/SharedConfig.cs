namespace Cellmunch.LocalServer.Content;

/// <summary>The prices and prizes that the client shows from its configuration and the server holds it to.</summary>
public sealed record SharedConfig(
    SharedConfig.Shop InnAppsConfig,
    SharedConfig.Videos AdvConfig,
    SharedConfig.SocialPrizes SocialConfigData,
    SharedConfig.Windows ViralWindowsConfig)
{
    public sealed record Shop(Stock CoinsPrices);

    public sealed record Videos(int CoinsPerAdv, int CoinsPerAdvAfter3, int AfterBattleAdsCoinsReward);

    public sealed record SocialPrizes(int CoinsForInvite, int CoinsForRate, int CoinsConnectVK, int CoinsJoinGroupVK);

    public sealed record Windows(int MinTimeToCalcPlayedBattle, int DailyRewardWinCoinsPerDayMult);
}
