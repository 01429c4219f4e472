using System.Text.RegularExpressions;

namespace Cellmunch.Game.Backend;

public static partial class AnswerText
{
    /// <summary>A copy without the values of the server key, the room key and any token or secret.</summary>
    public static string ForLog(string answer) => SecretMember().Replace(answer, "$1\"\"");

    // Works on the text, not on parsed JSON: a cut or garbled answer is logged too, and may end inside a secret.
    [GeneratedRegex(
        """("(?:serverKey|key|\w*token|\w*secret)"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|[^,}\]\s]+)""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretMember();
}
