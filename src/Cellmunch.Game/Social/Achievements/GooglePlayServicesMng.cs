/*
 * Times a game from OnStartGame to OnFinishGame and reports an achievement for every threshold the
 * time has reached. Init starts the sign-in without waiting for it, and a game that ends before
 * the sign-in is complete reports nothing. Services is null on other platforms, which turns both
 * the sign-in and the reports into no-ops.
 */
using Cellmunch.Engine.Device;
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.Social.Achievements;

/// <summary>Signs in to Android's game services and reports the achievements for staying alive. Idle elsewhere.</summary>
public sealed class GooglePlayServicesMng : BaseManager
{
    private static readonly (Achievement Achievement, int Seconds)[] Thresholds =
    [
        (Achievement.LifeTime_1m, 60),
        (Achievement.LifeTime_5m, 300),
        (Achievement.LifeTime_10m, 600),
        (Achievement.LifeTime_30m, 1800),
        (Achievement.LifeTime_60m, 3600),
    ];

    private float _startGameTime;

    public enum Achievement { LifeTime_1m, LifeTime_5m, LifeTime_10m, LifeTime_30m, LifeTime_60m }

    /// <summary>Each achievement's identifier at the game services; without a configured one, its own name.</summary>
    public static Dictionary<Achievement, string> AchievementData => Enum.GetValues<Achievement>().ToDictionary(
        achievement => achievement,
        achievement => App.Current.State<ClientSettings>().AchievementIds.GetValueOrDefault($"{achievement}", $"{achievement}"));

    private static IGameServices? Services =>
        App.Current.Host is { Device.Platform: Platform.Android } host ? host.Services.GameServices : null;

    public override void Init() => Services?.Authenticate(_ => { });

    public void OnStartGame() => _startGameTime = App.Current.Time.Now;

    /// <summary>
    /// Relies on OnStartGame having set the start; without it the time would be counted from an
    /// earlier game or from zero.
    /// </summary>
    public void OnFinishGame() => CheckLifeTimeAchievents(App.Current.Time.Now - _startGameTime);

    public void CheckLifeTimeAchievents(float lifeTimeInSeconds)
    {
        if (Services is not { IsAuthenticated: true })
            return;

        // Thresholds add up: 700 seconds passes 60, 300 and 600, so three achievements are
        // reported. Nothing here remembers earlier reports, so a later game sends them again.
        foreach (var (achievement, _) in Thresholds.Where(threshold => lifeTimeInSeconds >= threshold.Seconds))
            CreateAchievement(AchievementData[achievement]);
    }

    private static void CreateAchievement(string achId) => Services?.ReportAchievement(achId, 100, _ => { });
}
