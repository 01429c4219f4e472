using System.Globalization;

namespace Cellmunch.Game.Core.Utilities;

/// <summary>The device's clock, the battle clock and the texts of countdowns.</summary>
public static class TimeUtils
{
    public const double MillisecondsInOneDay = 86_400_000;
    public const float SecondsInOneDay = 86_400;

    public const string GetLocalizeDays = "д";
    public const string GetLocalizeHours = "ч";
    public const string GetLocalizeMinutes = "м";
    public const string GetLocalizeSeconds = "с";

    private static readonly FractionOfSec[] FractionsOfSec = [new("d ", 86_400), new("h", 3600), new("m", 60), new("s", 1)];

    public static DateTime UnixEpochTime => DateTime.UnixEpoch;

    /// <summary>The battle clock, in milliseconds. It may wrap around, so only differences mean anything.</summary>
    public static int BattleClock => unchecked((int)(long)(App.Current.Time.Elapsed * 1000));

    private static DateTimeOffset UtcNow => App.Current.Host.UtcNow;

    public static double GetCurrentTimeSecondsUnix() => (UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds;

    /// <summary>Local wall-clock milliseconds since the year 1; not a Unix time.</summary>
    public static double GetCurrentTimeMS() => GetCurrentDateTime().Ticks / (double)TimeSpan.TicksPerMillisecond;

    public static DateTime GetCurrentDateTime() => UtcNow.LocalDateTime;

    public static DateTime MillisecondsToDateTime(double milliseconds) => UnixEpochTime.AddMilliseconds(milliseconds);

    public static double DateTimeToMilliseconds(DateTime dateTime) => (dateTime - UnixEpochTime).TotalMilliseconds;

    public static double SecondsToMilliseconds(double seconds) => seconds * 1000;

    public static double SecondsToMilliseconds(string seconds) => long.Parse(seconds, CultureInfo.InvariantCulture) * 1000.0;

    public static double MillisecondsToSeconds(double milliseconds) => milliseconds / 1000;

    /// <summary>The one or two largest units of a duration, such as "2м 5с"; empty under one second.</summary>
    public static string StringifyTime(double milliseconds, bool IsIfMinutesNoSeconds = false, bool IsIfHoursNoMinutes = false)
    {
        var span = Duration(milliseconds);
        var (days, hours, minutes, seconds) = Units(span);
        return span switch
        {
            { Days: > 0 } => $"{days} {hours}".TrimEnd(),
            { Hours: > 0 } => IsIfHoursNoMinutes ? hours : $"{hours} {minutes}".TrimEnd(),
            { Minutes: > 0 } => IsIfMinutesNoSeconds || IsIfHoursNoMinutes ? minutes : $"{minutes} {seconds}".TrimEnd(),
            _ => seconds,
        };
    }

    public static string StringifyTimeFromSeconds(
        string seconds, bool IsIfMinutesNoSeconds = false, bool IsIfHoursNoMinutes = false) =>
        StringifyTime(SecondsToMilliseconds(seconds), IsIfMinutesNoSeconds, IsIfHoursNoMinutes);

    /// <summary>Every unit that is not zero, such as "1д1м1с".</summary>
    public static string StringifyAllTime(double milliseconds)
    {
        var (days, hours, minutes, seconds) = Units(Duration(milliseconds));
        return days + hours + minutes + seconds;
    }

    /// <summary>
    /// A Unix time in the device's time zone, as a time and a date in the form of the game's language, which stands
    /// for the device's: the desktop carries no culture data of its own.
    /// </summary>
    public static string StringifyTimeToFullDate(double seconds, LocalizationStorage texts) =>
        texts.TranslateAndFormat("[time_full_date]", MillisecondsToDateTime(seconds * 1000).ToLocalTime());

    /// <summary>Seconds in Latin units, such as "1h 0m": from the first unit that is not zero, up to the given count.</summary>
    public static string TimeToString(float time, int maxCountFraction, bool IsIfMinutesNoSeconds = false)
    {
        var written = new List<string>();
        var rest = (long)time;
        var minutes = rest / 60 % 60;
        foreach (var (text, length) in FractionsOfSec)
        {
            (var count, rest) = Math.DivRem(rest, length);
            if (length == 1 && (count <= 0 || (IsIfMinutesNoSeconds && minutes > 0)))
                break;
            if (written.Count > 0 || count > 0)
                written.Add(count + text);
        }
        return string.Join(' ', written.Take(Math.Max(maxCountFraction, 1))).TrimEnd();
    }

    public static string FloatTimeWithMilliseconds(float time) => $"{TimeToString(time, 2)}.{(int)(time % 1 * 100):00}";

    // Durations come from the servers, and an absurd one would overflow.
    private static TimeSpan Duration(double milliseconds) =>
        TimeSpan.FromMilliseconds(Math.Clamp(milliseconds, int.MinValue * 1000.0, int.MaxValue * 1000.0));

    private static (string Days, string Hours, string Minutes, string Seconds) Units(TimeSpan span) => (
        Unit(span.Days, GetLocalizeDays), Unit(span.Hours, GetLocalizeHours),
        Unit(span.Minutes, GetLocalizeMinutes), Unit(span.Seconds, GetLocalizeSeconds));

    private static string Unit(int count, string letter) => count > 0 ? count + letter : "";

    private sealed record FractionOfSec(string Text, long Denominator);
}
