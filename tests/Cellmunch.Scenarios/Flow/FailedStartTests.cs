/*
 * Breaks start-up at one stage after another and checks which message the player gets, that the
 * game does not move on, and that it can still reach the lobby. Each theory row joins a fragment
 * of an address to a phrase from Faults and to the message expected. Retry is the common ending:
 * it forgives the logged errors, presses the button and goes on to the lobby. The outdated app is
 * the exception, since it ends at the update window with no retry on offer.
 */
using System.Text.RegularExpressions;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Flow;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Flow;

public sealed class FailedStartTests : Scenario
{
    /// <summary>
    /// The keys are phrases that read on from an address, as in "mobile/auth refuses"; a phrase
    /// missing here fails its row with a KeyNotFoundException. Several faults keep the JSON valid
    /// so that only one thing is wrong: the bad key is a proper JSON escape for a control
    /// character, and the answer that is too much is a small object followed by spaces up to
    /// 33,554,432 characters.
    /// </summary>
    private static readonly Dictionary<string, NetworkFault> Faults = new()
    {
        ["stalls"] = NetworkFault.Stall,
        ["is cut"] = NetworkFault.Cut,
        ["answers garbage"] = NetworkFault.Answer("<html>Welcome to the hotel</html>"),
        ["answers nothing of use"] = NetworkFault.Answer("{}"),
        ["refuses"] = NetworkFault.Answer("""{"success":0,"error":"maintenance"}"""),
        ["is missing"] = NetworkFault.Answer("", 404),
        ["is damaged"] = NetworkFault.Garble(body => body[..^20]),
        ["lacks the main screen"] = NetworkFault.Rewrite(text => text.Replace("start_game_window", "other_window")),
        ["lacks the stop dialog"] = NetworkFault.Rewrite(text => text.Replace("stop_round_window", "other_window")),
        ["gives a checksum that is no number"] =
            NetworkFault.Rewrite(text => Regex.Replace(text, "\"crc\": \"[0-9]+\"", "\"crc\": \"none\"")),
        ["trickles"] = NetworkFault.Trickle(1, 10),
        ["gives a key that is no key"] =
            NetworkFault.Rewrite(text => Regex.Replace(text, "\"serverKey\":\"[^\"]*\"", "\"serverKey\":\"\\u0007\"")),
        ["gives an id that is no id"] =
            NetworkFault.Rewrite(text => Regex.Replace(text, "\"userServerId\":\"[^\"]*\"", "\"userServerId\":\" \"")),
        ["answers too much"] = NetworkFault.Answer("""{"success":1}""".PadRight(32 << 20)),
    };

    /// <summary>
    /// The message depends on both the stage and the kind of fault. A stalled version request
    /// blames the server, a cut or refused login blames the login, and a manifest or archive that
    /// does not arrive blames the content. What arrives but cannot be used is told as an unreadable
    /// answer, except for a manifest of "{}", which counts as failed content.
    /// </summary>
    [Theory]
    [InlineData("mobile/version", "stalls", "[startup_failed_server]")]
    [InlineData("mobile/version", "answers garbage", "[startup_failed_answer]")]
    [InlineData("mobile/configs", "answers nothing of use", "[startup_failed_answer]")]
    [InlineData("mobile/configs", "is damaged", "[startup_failed_answer]")]
    [InlineData("mobile/auth", "refuses", "[startup_failed_login]")]
    [InlineData("mobile/auth", "is cut", "[startup_failed_login]")]
    [InlineData("mobile/auth", "answers too much", "[startup_failed_answer]")]
    [InlineData("mobile/auth", "gives a key that is no key", "[startup_failed_answer]")]
    [InlineData("mobile/auth", "gives an id that is no id", "[startup_failed_answer]")]
    [InlineData("manifest", "is missing", "[startup_failed_content]")]
    [InlineData("manifest", "answers garbage", "[startup_failed_answer]")]
    [InlineData("manifest", "answers nothing of use", "[startup_failed_content]")]
    [InlineData("manifest", "lacks the main screen", "[startup_failed_answer]")]
    [InlineData("manifest", "lacks the stop dialog", "[startup_failed_answer]")]
    [InlineData("manifest", "gives a checksum that is no number", "[startup_failed_answer]")]
    [InlineData(".zip", "is damaged", "[startup_failed_answer]")]
    [InlineData(".zip", "is cut", "[startup_failed_content]")]
    [InlineData(".zip", "is missing", "[startup_failed_content]")]
    [InlineData(".zip", "stalls", "[startup_failed_content]")]
    [InlineData(".zip", "trickles", "[startup_failed_content]")]
    public void The_player_is_told_what_failed_and_Retry_works(string address, string fault, string message)
    {
        var game = Launch();
        game.Wire.Break(address, Faults[fault]);

        // The longer limit leaves time for the game to give up on a download that stalls or
        // trickles.
        game.WaitForText(message, seconds: 60);
        Assert.Equal(GlobalFSMStates.InitAppState, game.State);

        Retry(game);
        // One person in the server's store shows that a start repeated after a failed login did
        // not register the player twice.
        Assert.Single(game.Server.Store.Run(tx => tx.Players.People()));
    }

    [Fact]
    public void A_manifest_that_lists_no_screen_is_told_as_unreadable_and_nothing_is_built_from_it()
    {
        // A busy server that turns down every static file, the text table taken for a table of two texts.
        var game = Launch();
        game.Wire.Break("manifest", Faults["refuses"]);
        game.Wire.Break("langs/", Faults["refuses"]);

        game.WaitForText("[startup_failed_answer]", seconds: 60);
        // The order matters: the expected error is accounted for first, and the empty list then
        // shows that nothing tried to build screens and failed in its turn.
        game.ExpectError("StartupException: The bundles hold no main screen");
        Assert.Empty(game.Errors);
        game.Wire.Faults = null;
        // The Retry helper would fail here, as it demands at least one error to forgive and none
        // is left.
        game.Press("[initialize_retry]");
        game.ToLobby();
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Without_a_server_the_player_may_quit_or_retry_once_it_is_back(string language)
    {
        var game = Launch(new() { Language = language });
        game.StopServer();
        game.WaitForText("[startup_failed_server]");
        game.Settle();
        game.Snap("initialize_window-failed");

        game.Press("[initialize_quit]");
        Assert.True(game.HasQuit);

        // The server is still down for this second launch. It comes back only once the message is
        // up, so the button alone has to recover, without another launch.
        game.Restart().WaitForText("[startup_failed_server]");
        game.StartServer();
        Retry(game);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void An_answer_that_cannot_be_read_is_not_blamed_on_the_connection(string language)
    {
        var game = Launch(new() { Language = language });
        // This is valid JSON that claims success, but configs is a string, so the fault lies in
        // reading the answer and not in reaching the server.
        game.Wire.Break("mobile/configs", NetworkFault.Answer("""{"success":1,"configs":"soon"}"""));

        game.WaitForText("[startup_failed_answer]");
        game.Settle();
        game.Snap("initialize_window-unreadable");
        Assert.False(game.Sees("[startup_failed_server]"));
        game.Wire.Faults = null;
        Retry(game);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void An_outdated_app_stops_at_the_update_window(string language)
    {
        var game = Launch(new() { Language = language, AppVersion = "0.9.9" });

        game.WaitFor<UpdateWindow>();
        game.Snap("update_window");
        Assert.Equal(game.Translate("[update_window_text]"), game.Widget<Label>("descriptionLable").Text);
        game.Press("_btnStore");

        game.ExpectError("Update required");
        Assert.Single(game.Host.OpenedUrls);
        // The version check is the only request sent, so an outdated app never gets as far as the
        // configs or the login.
        Assert.EndsWith("mobile/version", Assert.Single(game.Wire.Requests).Url);
        Assert.False(game.Sees("[initialize_retry]"));
    }

    private static void Retry(GameDriver game)
    {
        // Zero would mean that the player saw a failure which left no error in the log.
        Assert.NotEqual(0, game.ForgiveErrors());
        game.Press("[initialize_retry]");
        game.ToLobby();
    }
}
