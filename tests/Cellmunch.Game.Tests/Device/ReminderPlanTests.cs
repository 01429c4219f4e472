/*
 * Checks on which days and between which times reminders fall, depending on when the player
 * leaves. The plan is random, so the test draws it 1000 times and compares the earliest and latest
 * time of each reminder.
 */
using System.Globalization;
using Cellmunch.Game.Device.Reminders;

namespace Cellmunch.Game.Tests.Device;

public sealed class ReminderPlanTests
{
    // Each reminder reads "number days-ahead earliest-latest".
    [Theory]
    [InlineData("12:30", "1 +0 13:20-13:39, 2 +0 16:20-16:39, 3 +1 12:30-12:30, 4 +3 12:30-12:30, 5 +7 12:30-12:30")]
    [InlineData("19:00", "1 +0 20:50-21:09, 3 +1 19:00-19:00, 4 +3 19:00-19:00, 5 +7 19:00-19:00")]
    [InlineData("08:15", "1 +1 10:00-10:59, 3 +1 10:00-10:59, 4 +3 10:00-10:59, 5 +7 10:00-10:59")]
    [InlineData("22:00", "1 +1 10:00-10:59, 3 +1 22:00-22:00, 4 +3 22:00-22:00, 5 +7 22:00-22:00")]
    [InlineData("00:30", "1 +1 10:00-10:59, 3 +1 00:30-00:30, 4 +3 00:30-00:30, 5 +7 00:30-00:30")]
    public void The_hour_of_leaving_decides_when_reminders_come(string leftAt, string expected)
    {
        // The fixed seed makes the draws repeatable, and the date is a midnight, so whole days
        // since it give the "+n".
        var (today, random) = (new DateTime(2030, 1, 7), new Random(1));
        var now = today + TimeSpan.Parse(leftAt, CultureInfo.InvariantCulture);

        // Groups keep the order in which ids first appear, so the plan's own order is checked too.
        // Leaving at 12:30 puts the first reminder 50 to 69 minutes later, and at 19:00 there is
        // no second one.
        var ranges = Enumerable.Range(0, 1000).SelectMany(_ => ReminderPlan.From(now, random))
            .GroupBy(reminder => reminder.Id, reminder => reminder.Time)
            .Select(times => $"{times.Key[^1]} +{(times.Max() - today).Days} {times.Min():HH\\:mm}-{times.Max():HH\\:mm}");

        Assert.Equal(expected, string.Join(", ", ranges));
    }
}
