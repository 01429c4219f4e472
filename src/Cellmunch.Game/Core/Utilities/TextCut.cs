namespace Cellmunch.Game.Core.Utilities;

/// <summary>Cuts a text to a length without splitting a character in two.</summary>
public static class TextCut
{
    /// <summary>
    /// The text's first <paramref name="length"/> UTF-16 units, or one fewer where the last of them would be the first
    /// half of a character that takes two; the whole text when it is no longer.
    /// </summary>
    public static ReadOnlySpan<char> Within(ReadOnlySpan<char> text, int length)
    {
        if (text.Length <= length)
            return text;
        if (length <= 0)
            return [];
        return text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
    }
}
