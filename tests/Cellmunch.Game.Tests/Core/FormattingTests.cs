/*
 * Pins the exact texts made from times, counters, escaped strings and typed messages. The
 * functions are static and need no host, so each test is a table of inputs and results.
 */
using Cellmunch.Game.Core.Utilities;

namespace Cellmunch.Game.Tests.Core;

public sealed class FormattingTests
{
    /// <summary>
    /// At most two neighbouring units are shown: 89,940,000 ms is one day and 59 minutes, and as
    /// the hours are zero only the day remains. The huge value is held at int.MaxValue seconds,
    /// which is 24855 days and 3 hours.
    /// </summary>
    [Theory]
    [InlineData(93_784_000, true, true, "1д 2ч")]
    [InlineData(89_940_000, false, false, "1д")]
    [InlineData(3_660_000, true, false, "1ч 1м")]
    [InlineData(3_660_000, false, true, "1ч")]
    [InlineData(125_000, false, false, "2м 5с")]
    [InlineData(125_000, true, false, "2м")]
    [InlineData(125_000, false, true, "2м")]
    [InlineData(59_999, false, false, "59с")]
    [InlineData(1e22, false, false, "24855д 3ч")]
    [InlineData(999, false, false, "")]
    [InlineData(-90_000_000, false, false, "")]
    public void A_countdown_shows_its_largest_units(double milliseconds, bool noSeconds, bool noMinutes, string text) =>
        Assert.Equal(text, TimeUtils.StringifyTime(milliseconds, noSeconds, noMinutes));

    [Theory]
    [InlineData(3725, 2, false, "1h 2m")]
    [InlineData(3600, 2, false, "1h 0m")]
    [InlineData(90_061, 4, false, "1d  1h 1m 1s")]
    [InlineData(125, 2, true, "2m")]
    [InlineData(0, 2, false, "")]
    public void A_duration_keeps_the_zeros_between_its_units(float seconds, int units, bool noSeconds, string text) =>
        Assert.Equal(text, TimeUtils.TimeToString(seconds, units, noSeconds));

    /// <summary>
    /// The limit is five digits before the suffix, and the rest is cut off, not rounded. In
    /// thousands int.MaxValue would still take seven digits, so it goes to millions.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100k")]
    [InlineData(12_345_678, "12345k")]
    [InlineData(int.MaxValue, "2147M")]
    [InlineData(-123_456, "-123k")]
    public void Long_counters_are_shortened(int count, string text) =>
        Assert.Equal(text, Utils.CreateNumericStringWithCutback(count, 5));

    /// <summary>
    /// One broken escape leaves the whole text as it was sent.
    /// </summary>
    [Theory]
    [InlineData(@"\u0410\/", "А/")]
    [InlineData(@"50\Ёж\", @"50\Ёж\")]
    public void Escapes_are_resolved_unless_one_is_broken(string sent, string shown) =>
        Assert.Equal(shown, Utils.DecodeUTF(sent));

    /// <summary>
    /// Only the matched piece gives way, to three asterisks whatever its length, so letters after
    /// it remain.
    /// </summary>
    [Theory]
    [InlineData("Добрый  Cell", "Добрый  Cell")]
    [InlineData("СУКАч BitchY", "***ч ***Y")]
    [InlineData("6ля 4мо", "*** ***")]
    public void Obscenities_are_masked_in_any_case_and_disguise(string typed, string shown) =>
        Assert.Equal(shown, CensorUtils.Censore(typed));
}
