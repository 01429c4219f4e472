/*
 * Plays the game to check the cards that the device lays over it: achievement banners, return
 * reminders, and how both make room for a connection notice. Cards are brought up either by
 * playing for a minute, by calling the achievement check with a number of seconds, or by advancing
 * the clock and restarting. Their place is then measured through SheetOf and FromTop, after a
 * short run that lets them come to rest.
 */
using Cellmunch.Engine.Device;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Social.Achievements;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Device;

public sealed class AchievementTests : Scenario
{
    private const string Banner = "[device_achievement_unlocked]";
    private const string ConnectionLost = "[inGameNotify_connectionLost_Desc]";
    private const string SlowLine = "[inGameNotify_slowConnection_Desc]";

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_minute_alive_unlocks_an_achievement_that_is_announced_once(string language)
    {
        var game = Lobby(language).ToBattle();
        game.Room.Calm();
        game.Run(60);
        game.StopBattle().WaitForText("[achievement_LifeTime_1m]");
        game.Snap("device_achievement");

        // The restart shows that the unlock is remembered: 600 seconds also satisfy the one-minute
        // achievement, yet just the five- and ten-minute ones may be announced.
        game.Restart().ToLobby().Get<GooglePlayServicesMng>().CheckLifeTimeAchievents(600);

        Assert.False(game.Sees("[achievement_LifeTime_1m]"));
        game.WaitForText("[achievement_LifeTime_5m]");
        game.WaitForText("[achievement_LifeTime_10m]");
        game.Run(5);
        Assert.False(game.Sees(Banner));
    }

    /// <summary>
    /// The limit itself counts: 59.9 seconds unlock nothing, 60 do. The same 60 on iOS bring no
    /// banner.
    /// </summary>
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

    /// <summary>
    /// The second argument picks the branch, and its first word goes into the name of the snapshot.
    /// </summary>
    [Theory]
    [InlineData("en", "lost after a minute")]
    [InlineData("ru", "lost after a minute")]
    [InlineData("en", "slow under a reminder")]
    [InlineData("ru", "slow under a reminder")]
    public void A_word_on_the_line_is_never_covered_by_a_banner(string language, string trouble)
    {
        var game = Lobby(language);
        string notice, banner;
        if (trouble == "lost after a minute")
        {
            game.ToBattle().Room.Calm();
            // One second past the minute, so the achievement is earned before the room dies and
            // its banner comes up while the notice stands.
            game.Run(61);
            game.Room.KillRoom();
            game.WaitForText(notice = ConnectionLost, 40);
            game.WaitForText(banner = Banner, 1);
        }
        else
        {
            // A reminder stays until it is dismissed.
            game.Clock.Advance(TimeSpan.FromDays(8));
            game.Restart().ToLobby().ToBattle().Room.Calm();
            game.Run(8);
            // With no notice, the card rests 14 below the top edge. This is the place it must
            // leave when the notice comes and take again at the end.
            Assert.Equal(14, FromTop(game, SheetOf(game, banner = "[device_dismiss]")), 0.5);
            // Silence on the socket brings up the slow-line notice without ending the battle.
            game.RoomSocket.IsMuted = true;
            game.WaitForText(notice = SlowLine, 3);
        }
        game.Run(0.3);

        // Both whole, the word on the line at the very top and the banner just below it.
        var (told, sheet) = (game.Widget<Box>("_plate").SceneRect, SheetOf(game, banner).SceneRect);
        // Scene heights grow upwards, so a top edge smaller than the notice's bottom edge means
        // that the banner lies wholly below it.
        Assert.True(game.Sees(notice) && sheet.Top < told.Bottom, $"The banner at {sheet} covers the notice at {told}");
        game.Snap($"device_banner-{trouble.Split(' ')[0]}_line");
        if (notice == SlowLine)
        {
            // Once the line speaks again the notice must go and the card must move back up.
            game.RoomSocket.IsMuted = false;
            game.WaitUntil(() => !game.Sees(SlowLine), 3);
            game.Run(0.5);
            Assert.Equal(14, FromTop(game, SheetOf(game, banner)), 0.5);
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Cards_lie_one_below_another_and_close_up_when_one_goes(string language)
    {
        var game = Lobby(language);
        // Eight days away make a reminder due at the next start, so the achievement arrives as the
        // second card.
        game.Clock.Advance(TimeSpan.FromDays(8));
        game.Restart().ToLobby().Get<GooglePlayServicesMng>().CheckLifeTimeAchievents(60);
        game.WaitForText(Banner);
        game.Run(0.5);

        var (reminder, achievement) = (SheetOf(game, "[device_open]").SceneRect, SheetOf(game, Banner).SceneRect);
        Assert.True(achievement.Top < reminder.Bottom, $"The achievement at {achievement} covers the reminder at {reminder}");
        game.Snap("device_cards");

        game.Press("[device_dismiss]");
        game.Run(0.5);
        // With the reminder gone, the achievement has to take over the top place, not stay where
        // it was.
        Assert.Equal(14, FromTop(game, SheetOf(game, Banner)), 0.5);
    }

    // The sheet that the device lays over the game, found by a text on it.
    private static Widget SheetOf(GameDriver game, string text) => game.Root.Tree().OfType<Label>()
        .First(label => label.IsActiveInScene && label.Text == game.Translate(text))
        .Lineage().OfType<Widget>().First(sheet => sheet.Parent == game.Root);

    /// <summary>
    /// Positive when the widget's top edge is below that of the scene.
    /// </summary>
    private static float FromTop(GameDriver game, Widget widget) => game.Root.SceneRect.Top - widget.SceneRect.Top;
}
