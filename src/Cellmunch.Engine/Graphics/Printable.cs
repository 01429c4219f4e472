using System.Buffers;
using System.Globalization;
using System.Text;

namespace Cellmunch.Engine.Graphics;

/// <summary>Text as it is drawn: without the characters that draw nothing.</summary>
public static class Printable
{
    /// <summary>
    /// Drops the characters that only steer other text (zero-width spaces and joiners, direction controls, byte order
    /// marks, selectors, tags), the noncharacters and broken surrogates, so that a text of them is no strip of boxes.
    /// One that belongs to a drawn character stays: the joiner in a family of emoji, a selector after a letter.
    /// Gives the text itself when there is nothing to drop.
    /// </summary>
    public static string Of(string text)
    {
        if (!HasInvisible(text))
            return text;
        var kept = new StringBuilder(text.Length);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            var cluster = rest[..StringInfo.GetNextTextElementLength(rest)];
            rest = rest[cluster.Length..];
            if (Draws(cluster, out _))
            {
                kept.Append(cluster);
                continue;
            }
            for (var at = 0; at < cluster.Length;)
            {
                var draws = Draws(cluster[at..], out var length);
                if (draws)
                    kept.Append(cluster.Slice(at, length));
                at += length;
            }
        }
        return kept.ToString();
    }

    /// <summary>A character that shows no ink of its own, or one that no text may hold.</summary>
    public static bool IsInvisible(Rune rune) => rune.Value switch
    {
        0x00AD or 0x034F or 0x061C or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or 0x3164 or 0xFEFF or 0xFFA0 => true,
        >= 0x180B and <= 0x180F or >= 0x200B and <= 0x200F or >= 0x202A and <= 0x202E or >= 0x2060 and <= 0x206F => true,
        >= 0xFE00 and <= 0xFE0F or >= 0xFFF0 and <= 0xFFF8 or >= 0x1BCA0 and <= 0x1BCA3 or >= 0x1D173 and <= 0x1D17A => true,
        >= 0xE0000 and <= 0xE0FFF or >= 0xFDD0 and <= 0xFDEF => true,
        var value => (value & 0xFFFE) == 0xFFFE,
    };

    private static bool HasInvisible(string text)
    {
        for (var at = 0; at < text.Length;)
        {
            if (!Draws(text.AsSpan(at), out var length))
                return true;
            at += length;
        }
        return false;
    }

    /// <summary>Whether the first character of the text may draw; a broken surrogate does not.</summary>
    private static bool Draws(ReadOnlySpan<char> text, out int length) =>
        Rune.DecodeFromUtf16(text, out var rune, out length) == OperationStatus.Done && !IsInvisible(rune);
}
