/*
 * Builds strings that tend to upset parsers, layouts and formatters by joining one to six random
 * pieces.
 */
namespace Cellmunch.Harness.RandomPlay;

internal static class AwkwardTexts
{
    private static readonly string[] Pieces =
    [
        "Munchy", "JELLY", "Вася", "Ёжик в тумане", "12", "-1", " ", "", "[", "]", "[common_ok]", "[1,2]", "{0}", "{", "}",
        "\"", "'", "\\", "\n", "\t", "%s&a=b", "<b>", "[ff0000]", "../..", ",", ".", ":",
        "😀", "👨‍👩‍👧", "e\u0301", "\u202Eabc", "汉字", "\0",
    ];

    public static string Next(Random random)
    {
        // Pieces may repeat, and the empty piece drawn alone gives an empty string.
        var text = string.Concat(random.GetItems(Pieces, random.OneOf(1, 1, 2, 3, 6)));
        return random.Chance(0.1) ? string.Concat(Enumerable.Repeat(text, 500)) : text;
    }
}
