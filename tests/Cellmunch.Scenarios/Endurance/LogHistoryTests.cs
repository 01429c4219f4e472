/*
 * Feeds the client one oversized text, through a rewritten rating answer or an injected room
 * command, and checks the single log line it leaves: cut short, with the length of the text at its
 * end. That line and the log's opening entry must both be found in the log files.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Core.Logging;
using Cellmunch.Harness.Arenas;

namespace Cellmunch.Scenarios.Endurance;

public sealed class LogHistoryTests : Scenario
{
    private const byte RoomTextOpcode = 79;

    [Theory]
    [InlineData("a room's message")]
    [InlineData("a lobby answer")]
    public void A_huge_text_from_a_server_is_logged_cut_with_its_length_and_the_log_keeps_its_history(string kind)
    {
        var game = Lobby();
        // A page of a rating may hold that much; a room's message is bounded only by the socket's frame.
        var filler = new string('я', kind == "a lobby answer" ? 300_000 : 1_000_000);
        if (kind == "a lobby answer")
        {
            // Dropping the answer's opening brace makes the filler the first property of the same
            // object, so the JSON stays well formed.
            game.Wire.Break("api/rating", NetworkFault.Rewrite(answer => $"{{\"note\":\"{filler}\",{answer[1..]}"));
            game.Press("ratingWindowButton");
        }
        else
        {
            game.ToBattle();
            game.RoomSocket.Inject(StagedArena.Command(RoomTextOpcode, payload => payload.Write(Encoding.Unicode.GetBytes(filler))));
        }
        game.Run(1);

        var line = Assert.Single(game.Log, line => line.Contains("яяя", StringComparison.Ordinal));
        var length = Regex.Match(line, @"я… \((\d+) characters\)$");
        Assert.True(length.Success, line);
        // The count may exceed the filler a little, as the rating's own JSON is logged with it:
        // 300,000 to 301,000 here.
        Assert.InRange(int.Parse(length.Groups[1].Value, CultureInfo.InvariantCulture), filler.Length, filler.Length + 1000);
        Assert.InRange(line.Length, AnswerText.LoggedLength, AnswerText.LoggedLength + 60);
        var files = string.Concat(game.Get<LogsManager>().GetLogFilePaths().Select(File.ReadAllText));
        Assert.Contains("Log Initialized", files);
        Assert.Contains(line, files);
    }
}
