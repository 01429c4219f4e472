/*
 * Decides whether a logged error may be forgiven, by matching its opening words against two sets
 * of patterns. Failed transfers are forgiven in every run, complaints about the content of answers
 * only when the caller says that answers are being garbled.
 */
using System.Text.RegularExpressions;

namespace Cellmunch.Harness.RandomPlay;

/// <summary>The errors by which the client reports somebody else's fault. Any other error is a fault of its own.</summary>
internal static class Excuses
{
    private static readonly Regex FailedTransfers = StartingWith(
        @"\w+ responce FAILED", @"\w+Request (Fail|fail|Error:)", "#ERROR", @"ClansModel\.\w+ parse error",
        "Attach to social parse error", "StartupException:", "Error .*: http", "Error LoadRemoteResource",
        "GetStringResource EMPTY", "WebSocket error", "Try send to disconnect socket", "avarageDelay:",
        "InvalidOperationException: (RecieveRoomConfigFromServerTask answer|Connection to room FAILED)");

    private static readonly Regex BadData = StartingWith(
        "UpdateRequiredException:", "CheckUpdate wrong version", "Parcing string to int", "ParceClanIconString wrong format",
        "(Boosters def|Defs|Wallets|Bundles|battleQuestsProgressModel) not contains", "Not found ", "Last tie for branch",
        "ClansInfoModel.GetMemberById member not found", "Cannot connect to the unknown room",
        "InvalidOperationException: room == null", "(LoadBundle|GetResource) request empty", "Try to instantiate null",
        "ShowPopup not found", "UIManager.GetOpenedWindow not contains window StartGameWindow",
        "The bundle .* names a file outside the bundle folder");

    public static bool Cover(string error, bool garbles) => FailedTransfers.IsMatch(error) || (garbles && BadData.IsMatch(error));

    /// <summary>
    /// The group ties every alternative to the start of the error; without it the anchor would hold
    /// for the first one only. Entries are joined unescaped, so each must be a valid regular
    /// expression, and Singleline lets ".*" run across line breaks.
    /// </summary>
    private static Regex StartingWith(params string[] patterns) =>
        new($"^({string.Join('|', patterns)})", RegexOptions.Singleline);
}
