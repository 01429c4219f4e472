using System.Globalization;
using System.Text;

namespace Cellmunch.Engine.Graphics;

/// <summary>How a character leans: it sets a direction, takes one from its neighbours, or is a digit.</summary>
internal enum Lean
{
    Neutral,
    Left,
    Right,
    Digit,

    /// <summary>An opening bracket: with its closing one, it reads in the direction of what it holds.</summary>
    Open,
    Close,
}

/// <summary>
/// The order in which a line of mixed directions is read: enough of the bidirectional algorithm for one line of plain
/// text without controls. A line takes the direction of its first letter that sets one; digits read left to right in
/// either; a pair of brackets goes with what it holds and the text before it; spaces and other signs go with their
/// neighbours when those agree, and with the line where they do not.
/// </summary>
internal static class Directions
{
    public static bool IsRightToLeft(Rune rune) => rune.Value is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF
        or >= 0xFE70 and <= 0xFEFE or >= 0x10800 and <= 0x10FFF or >= 0x1E800 and <= 0x1EFFF;

    /// <summary>The lean of a character as a reader sees it, which its first code point decides.</summary>
    public static Lean Of(ReadOnlySpan<char> character)
    {
        Rune.DecodeFromUtf16(character, out var rune, out _);
        var category = Rune.GetUnicodeCategory(rune);
        return category == UnicodeCategory.DecimalDigitNumber ? Lean.Digit
            : category == UnicodeCategory.OpenPunctuation ? Lean.Open
            : category == UnicodeCategory.ClosePunctuation ? Lean.Close
            : IsRightToLeft(rune) ? Lean.Right
            : category <= UnicodeCategory.OtherLetter || category == UnicodeCategory.SpacingCombiningMark ? Lean.Left
            : Lean.Neutral;
    }

    /// <summary>The level of each character: an even one reads left to right, an odd one right to left.</summary>
    public static int[] Levels(IReadOnlyList<Lean> leans)
    {
        var line = leans.FirstOrDefault(lean => lean is Lean.Left or Lean.Right, Lean.Left);
        var resolved = new Lean[leans.Count];
        var lastLetter = line;
        for (var i = 0; i < leans.Count; i++)
        {
            // Digits after a left-to-right letter are part of its text.
            resolved[i] = leans[i] == Lean.Digit && lastLetter == Lean.Left ? Lean.Left : leans[i];
            if (leans[i] is Lean.Left or Lean.Right)
                lastLetter = leans[i];
        }
        PairBrackets(resolved, line);
        for (var start = 0; start < resolved.Length; start++)
        {
            if (resolved[start] != Lean.Neutral)
                continue;
            var end = start;
            while (end < resolved.Length && resolved[end] == Lean.Neutral)
                end++;
            var before = start == 0 ? line : Direction(resolved[start - 1]);
            var after = end == resolved.Length ? line : Direction(resolved[end]);
            Array.Fill(resolved, before == after ? before : line, start, end - start);
            start = end;
        }
        var even = line == Lean.Right ? 2 : 0;
        return Array.ConvertAll(resolved, lean => lean switch { Lean.Right => 1, Lean.Digit => 2, _ => even });
    }

    /// <summary>Puts items of those levels in the order in which they are laid out from the left.</summary>
    public static void Reorder<T>(List<T> items, Func<T, int> level)
    {
        var highest = items.Count == 0 ? 0 : items.Max(level);
        for (var least = highest; least >= 1; least--)
        {
            for (var start = 0; start < items.Count; start++)
            {
                var end = start;
                while (end < items.Count && level(items[end]) >= least)
                    end++;
                items.Reverse(start, end - start);
                start = end;
            }
        }
    }

    /// <summary>
    /// Gives each pair of brackets one direction: the line's where it holds a letter of the line's direction; else the
    /// other one, where it holds such a letter and the text before it reads that way too. Other brackets stay neutral.
    /// </summary>
    private static void PairBrackets(Lean[] resolved, Lean line)
    {
        var opened = new Stack<int>();
        for (var i = 0; i < resolved.Length; i++)
        {
            if (resolved[i] == Lean.Open)
            {
                opened.Push(i);
                continue;
            }
            if (resolved[i] != Lean.Close || !opened.TryPop(out var open))
                continue;
            var held = resolved.AsSpan(open + 1, i - open - 1).ToArray().Select(Direction).ToList();
            var other = line == Lean.Left ? Lean.Right : Lean.Left;
            var before = Array.FindLast(resolved[..open], lean => lean is Lean.Left or Lean.Right or Lean.Digit);
            var pair = held.Contains(line) ? line
                : held.Contains(other) ? (before == Lean.Neutral ? line : Direction(before)) == other ? other : line
                : Lean.Neutral;
            resolved[open] = resolved[i] = pair;
        }
        for (var i = 0; i < resolved.Length; i++)
        {
            if (resolved[i] is Lean.Open or Lean.Close)
                resolved[i] = Lean.Neutral;
        }
    }

    // Digits count as right-to-left among their neighbours.
    private static Lean Direction(Lean lean) => lean == Lean.Digit ? Lean.Right : lean;
}
