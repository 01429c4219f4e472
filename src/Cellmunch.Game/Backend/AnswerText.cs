using System.Text.RegularExpressions;
using Cellmunch.Game.Core.Utilities;

namespace Cellmunch.Game.Backend;

/// <summary>How a text from a server, a lobby answer or a room's message alike, goes into the log.</summary>
public static partial class AnswerText
{
    /// <summary>
    /// The characters of a server's text that a log line keeps: enough to tell one answer from another, and few enough
    /// that a huge one cannot push the log's history out of its two files.
    /// </summary>
    public const int LoggedLength = 300;

    /// <summary>
    /// A copy without the values of the server key, the room key and any token or secret, cut to
    /// <see cref="LoggedLength"/> characters with the whole text's length.
    /// </summary>
    public static string ForLog(string answer)
    {
        if (answer.Length <= LoggedLength)
            return Hide(answer);
        return $"{Hide(TextCut.Within(answer, LoggedLength).ToString())}… ({answer.Length} characters)";
    }

    private static string Hide(string text) => SecretMember().Replace(text, "$1\"\"");

    // Works on the text, not on parsed JSON: a cut or garbled answer is logged too, and may end inside a secret.
    [GeneratedRegex(
        """("(?:serverKey|key|\w*token|\w*secret)"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|[^,}\]\s]+)""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretMember();
}
