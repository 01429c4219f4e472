using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Cellmunch.Game.Core.Utilities;

public static partial class Utils
{
    /// <summary>Shortens a counter that has more than <paramref name="maxChars"/> characters: "100k", "123M".</summary>
    public static string CreateNumericStringWithCutback(long count, int maxChars)
    {
        var text = count.ToString(CultureInfo.InvariantCulture);
        return (text.Length - maxChars) switch
        {
            <= 0 => text,
            <= 3 => text[..^3] + "k",
            <= 6 => text[..^6] + "M",
            _ => text[..^9] + "MM",
        };
    }

    public static bool IsTabletByProportions() => (float)App.Current.Screen.Height / App.Current.Screen.Width >= 0.66f;

    /// <param name="minimumDiagonal">In inches.</param>
    public static bool IsTabletByDiagonal(float minimumDiagonal = 6.9f) =>
        App.Current.Screen.Size.Length() / App.Current.Screen.Dpi >= minimumDiagonal;

    /// <summary>The body of an encoded request: every value is a string, except one that is already a bracketed array.</summary>
    public static string FromDictionaryToJson<TValue>(IEnumerable<KeyValuePair<string, TValue>> dictionary) =>
        "{" + string.Join(',', dictionary.Select(pair => $"{Quote(pair.Key)}:{MemberValue(pair.Value)}")) + "}";

    /// <summary>Joins items that are JSON values already.</summary>
    public static string FromListToJsonArray<T>(IEnumerable<T> list) => $"[{string.Join(',', list.Select(Invariant))}]";

    /// <summary>Resolves the backslash escapes in which the social network sends non-Latin letters.</summary>
    public static string DecodeUTF(string? text)
    {
        try
        {
            return Regex.Unescape(text ?? "");
        }
        catch (RegexParseException)
        {
            // A stray backslash in a title or an address is no reason to leave a window half built.
            return text!;
        }
    }

    private static string Invariant<T>(T value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string MemberValue<T>(T value)
    {
        var text = Invariant(value);
        // Players' texts may be bracketed too ("[Best] clan [1]"), and must not be able to add members to the body.
        return text is ['[', .., ']'] && JsonParsingNS.IsValid(text) ? text : Quote(text);
    }

    private static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in text)
        {
            quoted.Append(character switch
            {
                '"' or '\\' => $"\\{character}",
                '\b' => @"\b",
                '\f' => @"\f",
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                < ' ' => $"\\u{(int)character:x4}",
                _ => character.ToString(),
            });
        }
        return quoted.Append('"').ToString();
    }
}
