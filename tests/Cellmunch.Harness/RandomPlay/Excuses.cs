using System.Text.RegularExpressions;

namespace Cellmunch.Harness.RandomPlay;

/// <summary>The errors by which the client reports somebody else's fault. Any other error is a fault of its own.</summary>
internal static partial class Excuses
{
    public static bool Cover(string error, bool wasGarbled) => FailedTransfer().IsMatch(error) || (wasGarbled && BadData().IsMatch(error));

    [GeneratedRegex("""
        ^(\w+\ responce\ FAILED | StartupException: | WebSocket\ error | avarageDelay: | Error\ \S+:\ http
        | InvalidOperationException:\ (RecieveRoomConfigFromServerTask|StartBattleRoomConnectTask)\b
        | Try\ send\ to\ disconnect\ socket | \w+Request\ (Fail|fail|Error:) | \#ERROR
        | ClansModel\.\w+\ parse\ error | Attach\ to\ social\ parse\ error )
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex FailedTransfer();

    [GeneratedRegex("""
        ^(UpdateRequiredException: | CheckUpdate\ wrong\ version | Parcing\ string\ to\ int | ParceClanIconString\ wrong\ format
        | Boosters\ def\ not\ contains | Defs\ not\ contains | Wallets\ not\ contains | Not\ found | Last\ tie\ for\ branch
        | GetStringResource\ EMPTY | LoadBundle\ request\ empty | Bundles\ not\ contains
        | Error\ LoadRemoteResource | Try\ to\ instantiate\ null | ShowPopup\ not\ found
        | battleQuestsProgressModel\ not\ contains )
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex BadData();
}
