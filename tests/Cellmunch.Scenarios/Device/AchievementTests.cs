using Cellmunch.Engine.Device;
using Cellmunch.Game.Social.Achievements;

namespace Cellmunch.Scenarios.Device;

public sealed class AchievementTests : Scenario
{
    private const string Banner = "[device_achievement_unlocked]";

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_minute_alive_unlocks_an_achievement_that_is_announced_once(string language)
    {
        var game = Lobby(language).ToBattle();
        game.Room.Calm();
        game.Run(60);
        game.StopBattle().WaitForText("[achievement_LifeTime_1m]");
        game.Snap("device_achievement");

        game.Restart().ToLobby().Get<GooglePlayServicesMng>().CheckLifeTimeAchievents(600);

        Assert.False(game.Sees("[achievement_LifeTime_1m]"));
        game.WaitForText("[achievement_LifeTime_5m]");
        game.WaitForText("[achievement_LifeTime_10m]");
        game.Run(5);
        Assert.False(game.Sees(Banner));
    }

    [Theory]
    [InlineData(Platform.Android, 59.9f, false)]
    [InlineData(Platform.Android, 60f, true)]
    [InlineData(Platform.Ios, 60f, false)]
    public void It_takes_a_full_minute_on_Android(Platform platform, float seconds, bool isUnlocked)
    {
        var game = Launch(new() { Platform = platform }).ToLobby();

        game.Get<GooglePlayServicesMng>().CheckLifeTimeAchievents(seconds);
        game.Settle();

        Assert.Equal(isUnlocked, game.Sees(Banner));
    }
}
