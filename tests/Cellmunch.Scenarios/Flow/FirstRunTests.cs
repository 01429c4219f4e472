/*
 * Starts the game from different states of its data folder and options, and checks what stands
 * between the player and the lobby and what is downloaded on the way. Restart keeps the data
 * folder and takes up the current Options, which is why some scenarios change Options just before
 * it. The counts of requests start afresh with each run, so they speak of the latest start only.
 */
using Cellmunch.Engine.Device;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Lobby.Awards;

namespace Cellmunch.Scenarios.Flow;

public sealed class FirstRunTests : Scenario
{
    /// <summary>
    /// The task count is the exact number of completed start-up tasks in the log, so adding or
    /// removing a task on a platform changes its row.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, 18, true)]
    [InlineData(Platform.Ios, 20, true)]
    [InlineData(Platform.Editor, 19, false)]
    public void An_empty_data_folder_leads_to_the_main_screen(Platform platform, int tasks, bool offersLogin)
    {
        var game = Launch(new() { Platform = platform, Player = player => player.Named("Amoeba") });
        // Enum values compare by number, so any state numbered above InitAppState ends the wait.
        game.WaitUntil(() => game.State > GlobalFSMStates.InitAppState);
        game.Settle();
        Assert.Equal(offersLogin, game.CanPress("skipButton"));

        game.ToLobby();

        Assert.Equal(GlobalFSMStates.LobbyState, game.State);
        Assert.Equal(tasks, game.Log.Count(line => line.StartsWith("OncurInitTaskCompleted")));
        Assert.Contains("Amoeba", game.Texts);
    }

    [Fact]
    public void A_second_run_finds_the_same_player_and_downloads_no_bundle_until_the_app_is_updated()
    {
        var game = Lobby();
        var (playerId, bundles) = (game.ServerPlayer.Id, game.Sent(".zip"));
        Assert.NotEqual(0, bundles);

        game.Restart().ToLobby();
        Assert.Equal((playerId, 0), (game.ServerPlayer.Id, game.Sent(".zip")));

        game.Options = game.Options with { AppVersion = "9.0.0" };
        game.Restart().ToLobby();
        // The new version fetches as many archives as the very first run did, while the player
        // stays the same: the cached bundles depend on the app version, the account does not.
        Assert.Equal((playerId, bundles), (game.ServerPlayer.Id, game.Sent(".zip")));
    }

    [Fact]
    public void Damaged_settings_are_set_aside_and_the_log_file_says_so_without_giving_away_a_secret()
    {
        var game = Lobby();
        game.Host.Dispose();
        // The host is disposed before this write, so a running game cannot save its settings over
        // the torn file.
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), "{\"torn");

        game.Restart().ToLobby();
        var serverKey = game.Models.serverKey!;
        var cipherKey = game.Server.Cipher.Key;
        game.Host.Dispose();

        game.ExpectError("settings.json is damaged");
        var log = File.ReadAllText(Path.Combine(game.DataFolder, "0_CellmunchLog"));
        Assert.Contains("settings.json is damaged", log);
        Assert.DoesNotContain(serverKey, log);
        Assert.DoesNotContain(cipherKey, log);
    }

    /// <summary>
    /// The daily award is due in all three rows, so the middle one shows the games award taking its
    /// place, and the last one shows the daily award returning at 60 battles with 50 taken.
    /// </summary>
    [Theory]
    [InlineData(0, 0, typeof(DailyAwardWindow))]
    [InlineData(5, 49, typeof(GamesAwardWindow))]
    [InlineData(60, 50, typeof(DailyAwardWindow))]
    public void One_award_stands_before_the_lobby(int battles, int milestoneTaken, Type award)
    {
        var game = Launch(new()
        {
            Platform = Platform.Editor,
            DailyAwardDue = true,
            Player = player => player.Battles(battles, milestoneTaken),
        });

        game.WaitUntil(() => game.UI.curOpenedWindow?.GetType() == award);
        Assert.Equal(GlobalFSMStates.SplashScreenState, game.State);

        game.ToLobby();
        Assert.Equal(GlobalFSMStates.LobbyState, game.State);
    }

    [Fact]
    public void A_debug_build_waits_at_the_start_panel_and_applies_its_choices()
    {
        var game = Lobby();
        game.Options = game.Options with { IsDebugBuild = true };
        // Run is used instead of ToLobby because the start waits for the panel's button; the empty
        // request list shows that it really waits.
        game.Restart().Run(2);
        Assert.Empty(game.Wire.Requests);

        game.Press("Developers");
        game.Press("Очистить кеш бандлов");
        game.Snap("debug_start_panel");
        game.Press("Run game");
        game.ToLobby();

        // The first Lobby run filled the cache, and a plain restart downloads no archive, so a
        // download here proves that the panel's button cleared it.
        Assert.NotEqual(0, game.Sent(".zip"));
        Assert.False(game.Sees("Run game"));
    }

    /// <summary>
    /// The second address ends at the colon, so the row holds whatever port the local server has.
    /// </summary>
    [Theory]
    [InlineData("Dev", "https://dev.invalid/")]
    [InlineData("Prod", "http://127.0.0.1:")]
    public void The_start_panel_picks_the_server(string choice, string address)
    {
        var game = Launch(new() { IsDebugBuild = true });
        // The .invalid domain is reserved and never resolves, so no real server can be reached by
        // this choice.
        game.Host.App.State<ClientSettings>().DevelopmentServerUrl = "https://dev.invalid/";
        game.Wire.Break("", Engine.Hosting.Headless.NetworkFault.Stall);

        game.Press(choice);
        game.Press("Run game");

        Assert.StartsWith(address, game.Wire.Requests[0].Url);
    }
}
