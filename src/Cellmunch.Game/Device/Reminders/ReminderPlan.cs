/*
 * Yields reminder ids and times counted from one moment: the first depends on the hour, the second
 * exists only from 11 to 17 o'clock, and three more follow after 1, 3 and 7 days.
 */
using static Cellmunch.Game.Device.Reminders.NotificationHandler;

namespace Cellmunch.Game.Device.Reminders;

/// <summary>When to remind a player who leaves now, in the device's local time.</summary>
public static class ReminderPlan
{
    private const int MorningHour = 10;

    public static IEnumerable<(string Id, DateTime Time)> From(DateTime now, Random rnd)
    {
        yield return (Id_UserReturn1, now.Hour switch
        {
            >= 11 and <= 17 => InAbout(50),
            >= 18 and <= 21 => InAbout(110),
            _ => MorningOf(now.AddDays(1)),
        });
        if (now.Hour is >= 11 and <= 17)
            yield return (Id_UserReturn2, InAbout(230));

        yield return (Id_UserReturn3, SkipNightTime(now.AddDays(1)));
        yield return (Id_UserReturn4, SkipNightTime(now.AddDays(3)));
        yield return (Id_UserReturn5, SkipNightTime(now.AddDays(7)));

        // Next(20) gives 0 to 19, so 50 means 50 to 69 minutes from now.
        DateTime InAbout(int minutes) => now.AddMinutes(minutes + rnd.Next(20));

        // Taking off the day's own hour and minute lands between 10:00 and 10:59: 23:40 goes back
        // 13 hours to 10:40, then 40 minutes less the random ones.
        DateTime MorningOf(DateTime day) => day.AddHours(MorningHour - day.Hour).AddMinutes(rnd.Next(60) - day.Minute);

        // Hours 1 to 9 move to that same day's morning; 00:30 stays as it is.
        DateTime SkipNightTime(DateTime time) => time.Hour is >= 1 and < MorningHour ? MorningOf(time) : time;
    }
}
