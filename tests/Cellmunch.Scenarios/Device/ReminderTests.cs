/*
 * Checks the reminders that call a player back after days away, and the bonuses they give.
 * ComeBack moves the clock and restarts the game, which then offers the reminder that is due;
 * pressing open or dismiss decides what Bonuses reads from the profile. The other tests set the
 * clock back to try to win a bonus twice or revive one, and pause the app to see which reminders
 * it writes to its file.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Device;

public sealed class ReminderTests : Scenario
{
    /// <summary>
    /// The time away picks the reminder and its bonus: two and four days give the starting mass,
    /// eight days give the day of VIP.
    /// </summary>
    [Theory]
    [InlineData("en", 2, "[localNotification_usetReturn3]", true, false)]
    [InlineData("ru", 4, "[localNotification_usetReturn4]", true, false)]
    [InlineData("ru", 8, "[localNotification_usetReturn5]", false, true)]
    public void A_due_reminder_is_offered_once_and_opening_it_gives_its_bonus(
        string language, int days, string text, bool mass, bool vip)
    {
        var game = ComeBack(Lobby(language), days);
        Assert.True(game.Sees(text));
        game.Snap("device_reminder");
        // Being shown the reminder must not be enough to get the bonus.
        Assert.Equal((false, false), Bonuses(game));

        game.Press("[device_open]");

        Assert.Equal((mass, vip), Bonuses(game));
        Assert.False(game.Sees(text) || game.Restart().ToLobby().Sees("[localNotification_title]"));
    }

    [Fact]
    public void Dismissing_gives_nothing_and_neither_does_a_clock_set_back()
    {
        var game = ComeBack(Lobby(), days: 8);
        game.Press("[device_dismiss]");

        game.Clock.Advance(TimeSpan.FromHours(-1));
        // The native side reports the reminder as opened while the clock stands an hour back; the
        // bonus is refused and an error logged.
        game.Native.Send("NotificationOpenedId", "Id_UserReturn5");
        game.Settle();

        game.ExpectError("#NOTIFICATION TIME WRONG");
        Assert.Equal((false, false), Bonuses(game));
    }

    [Fact]
    public void A_day_of_vip_that_is_over_stays_over_when_the_clock_is_wound_back()
    {
        var game = ComeBack(Lobby(), days: 8);
        game.Press("[device_open]");
        Assert.Single(game.Find<Widget>("vipSprite"));
        game.Skip(TimeSpan.FromHours(25));
        Assert.Empty(game.Find<Widget>("vipSprite"));

        // After 25 hours the day is over. A clock 20 hours back reads as hour 5 of it, which would
        // revive the VIP if the local clock alone decided.
        game.Host.ClockSetAhead = TimeSpan.FromHours(-20);
        game.Run(1);

        Assert.Empty(game.Find<Widget>("vipSprite"));
        game.ExpectError("# server time and local are incorrect");
    }

    [Fact]
    public void Going_to_the_background_plans_anew_under_the_same_ids_even_over_a_damaged_file()
    {
        var game = Lobby();
        // The file is cut off in mid-object and begins with a null, so reading it cannot succeed.
        game.Host.Files.Save("reminders.json", """[null, {"Id": 5""");
        game.Restart().ToLobby().Skip(TimeSpan.FromDays(2.25));
        // The quarter second gives the current time the fraction that the comma could spoil.
        game.Clock.Advance(TimeSpan.FromSeconds(0.25));

        // The time goes to the native side with a fraction, which a comma must not spoil.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            // Pausing the app is what plans the reminders and writes the file.
            game.Host.App.SetPaused(true);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        var kept = JsonNode.Parse(game.Host.Files.ReadText("reminders.json"))!.AsArray();
        Assert.Distinct(kept.Select(reminder => (string?)reminder!["Id"]));
        // Times are in seconds. The last reminder must lie about 7 days from now; one still
        // counted from the start, 2.25 days ago, would be 4.75 days off and fail.
        Assert.InRange(((double)kept[^1]!["Time"]! - game.Now) / TimeSpan.SecondsPerDay, 6.99, 7.5);
    }

    private static GameDriver ComeBack(GameDriver game, int days)
    {
        game.Clock.Advance(TimeSpan.FromDays(days));
        return game.Restart().ToLobby();
    }

    private static (bool Mass, bool Vip) Bonuses(GameDriver game) =>
        (game.Get<PlayerProfile>().CanStartWithMass400, game.Get<PlayerProfile>().IsActiveVipFor1Day);
}
