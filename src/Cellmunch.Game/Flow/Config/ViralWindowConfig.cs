namespace Cellmunch.Game.Flow.Config;

/// <summary>When the push-permission, rate-the-app and award windows may be shown.</summary>
public sealed class ViralWindowConfig
{
    public int minTimeToCalcPlayedBattle { get; set; }
    public int notificationWinCanShowAfterMinutes { get; set; }
    public int notificationWinMaxShownTimeAllTime { get; set; }
    public int rateWinShowAfterFirstStartMinutes { get; set; }

    /// <summary>Minutes that the last battle must have lasted.</summary>
    public int rateWinShowIfGameTimeLengthBigger { get; set; }

    public int[] gamesAwardWinShowOn { get; set; } = [];

    /// <summary>A daily award is this many coins times the number of the day.</summary>
    [Within(0)] public int dailyRewardWinCoinsPerDayMult { get; set; }
}
