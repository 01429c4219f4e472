/*
 * Checks when a forced version makes the player update.
 */
using Cellmunch.Game.Flow.Startup;

namespace Cellmunch.Game.Tests.Flow;

public sealed class VersionCheckTests
{
    /// <summary>
    /// Parts are compared as numbers, so 1.10 is above 1.9, and an added fourth part counts as
    /// newer. Two parts or a letter make a version unreadable.
    /// </summary>
    [Theory]
    [InlineData("1.5.0", "2.0.0", true)]
    [InlineData("1.9.0", "1.10.0", true)]
    [InlineData("1.2.3", "1.2.3.4", true)]
    [InlineData("1.5.0", "1.5.0", false)]
    [InlineData("2.0.0", "1.5.9", false)]
    [InlineData("1.2.3.45", "1.2.3", false)]
    [InlineData("1.5", "2.0.0", false)]
    [InlineData("1.a.0", "2.0.0", false)]
    public void Only_a_readable_newer_version_forces_an_update(string app, string forced, bool isRequired) =>
        Assert.Equal(isRequired, CheckAppUpdatesTask.CheckUpdate(app, forced));
}
