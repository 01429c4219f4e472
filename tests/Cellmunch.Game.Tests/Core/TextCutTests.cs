using Cellmunch.Game.Core.Utilities;

namespace Cellmunch.Game.Tests.Core;

public sealed class TextCutTests
{
    [Theory]
    [InlineData("Мята", 4, "Мята")]
    [InlineData("Мята", 9, "Мята")]
    [InlineData("Мята", 2, "Мя")]
    [InlineData("ab😀c", 3, "ab")] // The face is two units; its first half alone is no character.
    [InlineData("ab😀c", 4, "ab😀")]
    [InlineData("😀", 1, "")]
    [InlineData("ab", 0, "")]
    public void A_text_is_cut_to_its_length_but_never_inside_a_character(string text, int length, string cut) =>
        Assert.Equal(cut, TextCut.Within(text, length).ToString());
}
