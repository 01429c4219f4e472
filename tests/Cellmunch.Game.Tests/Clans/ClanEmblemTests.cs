/*
 * Checks how an emblem, written as part ids joined by dots, is parsed, stepped through and
 * replaced by a default. The tests share one definition whose sequence gives each position its
 * meaning: "2.4.1" is basis 2, herald 4 and color 1. Herald 2 is marked unavailable there.
 */
using Cellmunch.Engine;
using Cellmunch.Game.Clans.Emblem;
using static Cellmunch.Game.Clans.Emblem.ClanEmblemDefinition;

namespace Cellmunch.Game.Tests.Clans;

public sealed class ClanEmblemTests : WiredGameTest
{
    private readonly ClanEmblemDefinition parts = new()
    {
        herald = new() { ["1"] = true, ["2"] = false, ["3"] = true, ["4"] = true },
        basis = new() { ["1"] = true, ["2"] = true },
        color = new() { ["1"] = [0, 0, 255], ["2"] = [255, 0, 51] },
        sequence = [SequenceEnum.basis, SequenceEnum.herald, SequenceEnum.color],
    };

    [Fact]
    public void Parts_are_read_in_the_order_of_the_sequence()
    {
        Assert.Equal(new("color2", "basis2", "herald4", new Color(1, 0, 0.2f, 1)), parts.ParceClanIconString("2.4.2"));
        // An unknown color turns black, while a missing part makes the whole emblem null.
        Assert.Equal(Color.Black, parts.ParceClanIconString("2.4.9")!.bgColor);
        Assert.Null(parts.ParceClanIconString("2.3"));
    }

    /// <summary>
    /// From herald 1 a step forward skips 2 and lands on 3, and a step back wraps round to 4.
    /// </summary>
    [Theory]
    [InlineData(SequenceEnum.herald, "2.1.2", true, "2.3.2")]
    [InlineData(SequenceEnum.herald, "2.3.2", false, "2.1.2")]
    [InlineData(SequenceEnum.herald, "2.4.2", true, "2.1.2")]
    [InlineData(SequenceEnum.herald, "2.1.2", false, "2.4.2")]
    [InlineData(SequenceEnum.basis, "2.3.2", true, "1.3.2")]
    [InlineData(SequenceEnum.color, "2.3.1", false, "2.3.2")]
    [InlineData(SequenceEnum.color, "2.3", true, null)]
    public void A_step_wraps_skips_what_is_unavailable_and_changes_one_part(
        SequenceEnum part, string from, bool forward, string? to) =>
        Assert.Equal(to, parts.GetNextIconPart(part, from, forward));

    /// <summary>
    /// The first row stays as it is because an unknown color can still be drawn, in black.
    /// </summary>
    [Theory]
    [InlineData("2.4.9", "2.4.9")]
    [InlineData(null, "1.1.1")]
    [InlineData("2.3", "1.1.1")]
    [InlineData("3.1.1", "1.1.1")]
    [InlineData("1.x.1", "1.1.1")]
    [InlineData("2.3.", "1.1.1")]
    public void What_cannot_be_drawn_becomes_the_default_emblem(string? emblem, string drawn) =>
        Assert.Equal(drawn, parts.OrDefault(emblem));
}
